namespace Kelvora.Game.Minigames.Runner;

/// <summary>What the submarine is doing.</summary>
public enum PlayerStatus
{
    Idle,
    MovinUp,
    MovingDown,
    Sinking,
    Crashed,
}

/// <summary>Whether the submarine moves, or is frozen before a run and in a pause.</summary>
public enum PlayerState
{
    Enabled,
    Disabled,
}

/// <summary>What an obstacle does: sinks the submarine, only bursts, or breaks the shield.</summary>
public enum PlayerVulnerability
{
    Enabled,
    Disabled,
    Shielded,
}

/// <summary>Whether powerups, and the pause, may be used.</summary>
public enum PowerupUsage
{
    Enabled,
    Disabled,
}
