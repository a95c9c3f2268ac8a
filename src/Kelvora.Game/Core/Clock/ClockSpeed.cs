namespace Kelvora.Game.Core;

/// <summary>How fast the game clock runs, and whether the player may change that.</summary>
public sealed class ClockSpeed
{
    /// <summary>The request for real time.</summary>
    public const int Normal = 1;

    /// <summary>The request for a game minute each second.</summary>
    public const int Faster = 60;

    /// <summary>The request for the fastest speed, a quarter of an hour each second.</summary>
    public const int Warp = 3600;

    // One step of the glucose model: any faster and the tick would jump over samples.
    private const int WarpSecondsPerTick = 900;

    /// <summary>The request in force: <see cref="Normal"/>, <see cref="Faster"/> or <see cref="Warp"/>.</summary>
    public int Chosen { get; private set; } = Normal;

    /// <summary>Game seconds added by each tick.</summary>
    public int timeWarp => Chosen == Warp ? WarpSecondsPerTick : Chosen;

    /// <summary>The child needs care first: the clock is held at real time and no speed button answers.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether the button of a speed can be pressed.</summary>
    public bool CanChoose(int request) => !IsHeld && request != Chosen;

    /// <summary>Sets one of the three speeds; any other request is ignored.</summary>
    public void changeTimeWarp(int i)
    {
        if (i is Normal or Faster or Warp)
        {
            Chosen = i;
        }
    }

    /// <summary>Slows the clock to real time and keeps it there.</summary>
    public void Hold()
    {
        Chosen = Normal;
        IsHeld = true;
    }

    /// <summary>Lets the player choose a speed again.</summary>
    public void Release() => IsHeld = false;
}
