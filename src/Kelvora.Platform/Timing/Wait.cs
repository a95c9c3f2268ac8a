namespace Kelvora.Platform.Timing;

/// <summary>What a timed sequence yields. Yielding a <see cref="Routine"/> waits for its end.</summary>
public readonly struct Wait
{
    private Wait(double duration, Func<bool>? condition) => (Duration, Condition) = (duration, condition);

    /// <summary>Until the next step.</summary>
    public static Wait Frame => default;

    internal double Duration { get; }

    internal Func<bool>? Condition { get; }

    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Seconds of the owner's time, which stands still with the time scale.</summary>
    public static Wait Seconds(double seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
