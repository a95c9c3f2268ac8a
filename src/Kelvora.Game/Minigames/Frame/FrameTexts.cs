namespace Kelvora.Game.Minigames.Frame;

/// <summary>The words of a frame: the game's own three, and the common ones, which a game may replace.</summary>
/// <param name="Menu">The game's name.</param>
/// <param name="Help">How it is played, in a sentence or two.</param>
/// <param name="EndText">What the end box says under its heading. "{0}" is the score.</param>
public sealed record FrameTexts(Phrase Menu, Phrase Help, Phrase EndText)
{
    public const string Table = "Storygames";

    public Phrase Pause { get; init; } = Of("pause");

    public Phrase Resume { get; init; } = Of("resume");

    public Phrase NewGame { get; init; } = Of("newGame");

    public Phrase Exit { get; init; } = Of("exit");

    public Phrase Score { get; init; } = Of("score");

    public Phrase Record { get; init; } = Of("record");

    public Phrase NewRecord { get; init; } = Of("newRecord");

    public Phrase EndTitle { get; init; } = Of("loss");

    /// <summary>The end box's heading after a win.</summary>
    public Phrase WinTitle { get; init; } = Of("win");

    /// <summary>What the end box says after a win, in a game that can also be lost.</summary>
    public Phrase? WinText { get; init; }

    /// <summary>An entry of the story games' table.</summary>
    public static Phrase Of(string key) => Phrase.Of(Table, key);

    /// <summary>A story game's texts by their keys.</summary>
    public static FrameTexts Story(string menuKey, string helpKey, string endKey) => new(Of(menuKey), Of(helpKey), Of(endKey));
}
