namespace Kelvora.Game.Minigames.Frame;

/// <summary>Which games have been opened since the launch.</summary>
public sealed class GameStarts
{
    private readonly HashSet<string> _opened = [];

    /// <summary>Notes a start of a game's scene, and answers whether it is the first.</summary>
    public bool IsFirst(string sceneName) => _opened.Add(sceneName);
}
