namespace Kelvora.Game.Care.Insulin;

/// <summary>The string table of the insulin scene.</summary>
internal static class InsulinTexts
{
    public static Phrase Of(string key) => Phrase.Of("InsulinType", key);
}
