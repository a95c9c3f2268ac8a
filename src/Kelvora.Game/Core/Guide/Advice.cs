namespace Kelvora.Game.Core;

/// <summary>One thing the doctor can say: a clip below the language's folder, the key of its caption, and its help page.</summary>
public sealed record Advice(string GirlClip, string BoyClip, string GirlKey, string BoyKey, string Page)
{
    /// <summary>Advice that is the same for both children.</summary>
    public static Advice Shared(string clip, string key, string page) => new(clip, clip, key, key, page);

    /// <summary>Advice whose clips end in "Girl" and "Boy", and whose keys in "_Emma" and "_Adam".</summary>
    public static Advice Named(string clip, string key, string page) => Named(clip, key + "_Emma", key + "_Adam", page);

    /// <summary>Advice whose clips end in "Girl" and "Boy".</summary>
    public static Advice Named(string clip, string girlKey, string boyKey, string page) => new(clip + "Girl", clip + "Boy", girlKey, boyKey, page);
}
