namespace Kelvora.Game.Minigames.Frame;

/// <summary>What stands still while the pause box is shown.</summary>
public enum PauseMode
{
    /// <summary>Nothing: a timed step of the game runs on behind the box.</summary>
    PanelsOnly,

    /// <summary>The countdown, and the playing field with all that is on it or attached to it.</summary>
    Field,

    /// <summary>Game time itself, and so the whole scene. It also stands still behind the end box.</summary>
    TimeScale,
}

/// <summary>How a new game begins.</summary>
public enum RestartMode
{
    /// <summary>The game resets itself when <see cref="GameFrame.Started"/> is raised.</summary>
    InPlace,

    /// <summary>The scene is loaded again. Only its first start since the launch shows the start box.</summary>
    Reload,
}

/// <summary>Where a game stands. As a set, the states in which something is shown.</summary>
[Flags]
public enum FrameState
{
    Menu = 1,
    Playing = 2,
    Paused = 4,
    Ended = 8,
    Any = Menu | Playing | Paused | Ended,
}

/// <summary>All that sets one game's frame apart from another's.</summary>
/// <param name="Picture">The drawing that crowns the boxes.</param>
/// <param name="ExitScene">Where the exit buttons lead.</param>
public sealed record FrameSetup(string Picture, FrameTexts Texts, RecordRule Record, string ExitScene)
{
    public PauseMode Pause { get; init; }

    public RestartMode Restart { get; init; }

    public Orientation Orientation { get; init; }

    /// <summary>Whether the start box shows the record, once there is one.</summary>
    public bool HasMenuRecord { get; init; }

    /// <summary>When the playing field is on view. Behind a box it never takes the pointer.</summary>
    public FrameState ShowsField { get; init; } = FrameState.Playing;

    /// <summary>Whether the pause box offers a new game.</summary>
    public bool RestartsFromPause { get; init; } = true;

    /// <summary>The arrow on the exit buttons: on with the story, or back to a menu.</summary>
    public string ExitIcon { get; init; } = "icons/next";

    /// <summary>How long a finished game can be admired before the end box covers it.</summary>
    public float AdmireSeconds { get; init; }

    /// <summary>The small picture beside the score.</summary>
    public string ScoreIcon { get; init; } = "icons/star";
}
