namespace Kelvora.Platform.Timing;

/// <summary>A timed sequence under way. It ends with its owner.</summary>
public sealed class Routine
{
    // Sixty steps must add up to a second despite rounding.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _waited;

    internal Routine(IEnumerable<Wait> sequence, string? channel)
    {
        _steps = sequence.GetEnumerator();
        Channel = channel;
    }

    public bool IsRunning { get; private set; } = true;

    internal string? Channel { get; }

    /// <summary>The step in which the sequence last ran, so that one begun during a step does not run twice in it.</summary>
    internal long LastStep { get; set; } = -1;

    public void Stop() => IsRunning = false;

    internal void Advance(float seconds)
    {
        _waited += seconds;
        if (!IsRunning || _waited + Tolerance < _wait.Duration)
        {
            return;
        }

        // A sequence that throws is over.
        var goesOn = false;
        try
        {
            goesOn = _wait.Condition?.Invoke() == false || Resume();
        }
        finally
        {
            IsRunning &= goesOn;
        }
    }

    private bool Resume()
    {
        // Overshoot is carried into the next wait, so that repeating timers do not drift.
        _waited = _wait.Duration > 0 ? Math.Max(0, _waited - _wait.Duration) : 0;
        if (!_steps.MoveNext())
        {
            return false;
        }

        _wait = _steps.Current;
        return true;
    }
}
