using Kelvora.GlycemiaSimulator.Equations;

namespace Kelvora.GlycemiaSimulator;

/// <summary>
/// The integration from one start time, kept between runs. A dose or a meal cannot change the steps before it,
/// so only the steps after it are thrown away and taken again.
/// </summary>
internal sealed class Trajectory
{
    private const double MilliunitsPerUnit = 1000;

    private readonly DateTime _start;
    private readonly TimeSpan _step;
    private readonly Action<string>? _log;
    private readonly InsulinAbsorption _absorption;
    private readonly GastricEmptying _emptying;
    private readonly List<SRElement> _samples = [];

    /// <summary>The state before each step taken, and after the last.</summary>
    private readonly List<(double[] Insulin, double[] Glucose)> _states = [([0, 0], [0, 0])];

    public Trajectory(DateTime start, float stepHours, Physiology body, Action<string>? log)
    {
        _start = start;
        _log = log;
        _step = StepOf(stepHours);
        StepHours = stepHours;
        Body = body;
        _absorption = new InsulinAbsorption(stepHours);
        _emptying = new GastricEmptying(stepHours);
    }

    public double StepHours { get; }

    public Physiology Body { get; }

    /// <summary>The step in whole seconds, of which there must be at least one.</summary>
    private static TimeSpan StepOf(float dt)
    {
        double seconds = Math.Round(dt * 60 * 60);
        return seconds >= 1 && double.IsFinite(seconds)
            ? TimeSpan.FromSeconds(seconds)
            : throw new ArgumentOutOfRangeException(nameof(dt), dt, "The step must be at least one second long.");
    }

    public void Add(InsMonData injection) => _absorption.Add(injection, RewindTo(injection.time));

    public void Add(GlucoseData intake) => _emptying.Add(intake, RewindTo(intake.timeOfIntake));

    /// <summary>Integrates until <paramref name="stop"/> and copies out the steps that end from <paramref name="begin"/> to <paramref name="end"/>.</summary>
    public SampleGrid Run(DateTime stop, DateTime begin, DateTime end)
    {
        int steps = StepsStartedBefore(stop);
        while (_samples.Count < steps)
        {
            TakeStep();
        }

        // A step ends where the next one starts.
        int first = Math.Clamp(StepsStartedBefore(begin) - 1, 0, steps);
        int last = Math.Clamp(StepsStartedBy(end) - 1, first, steps);
        var wanted = new SRElement[last - first];
        _samples.CopyTo(first, wanted, 0, wanted.Length);
        return new SampleGrid(_start.AddTicks(_step.Ticks * (first + 1)), _step, wanted);
    }

    /// <summary>Forgets every step that starts after the time, and gives the number of the first of them.</summary>
    private int RewindTo(DateTime time)
    {
        int kept = StepsStartedBy(time);
        int stale = _samples.Count - kept;
        if (stale > 0)
        {
            _samples.RemoveRange(kept, stale);
            _states.RemoveRange(kept + 1, stale);
        }
        return kept;
    }

    private int StepsStartedBefore(DateTime time) => StepsStartedWithin((time - _start).Ticks - 1);

    private int StepsStartedBy(DateTime time) => StepsStartedWithin((time - _start).Ticks);

    private int StepsStartedWithin(long ticks) => ticks < 0 ? 0 : int.CreateSaturating(ticks / _step.Ticks + 1);

    private void TakeStep()
    {
        int index = _samples.Count;
        double hours = index * StepHours;
        var before = _states[index];

        double[] insulin = DifferentialAproximation.getNextX(
            [new InsulinFunction(Body.Weight, _absorption), new InsulinActiveFunction()], StepHours, hours, before.Insulin);
        double eqInsulin = insulin[1] * Const.K2 / Const.K1 * MilliunitsPerUnit;

        double lastGlucose = before.Glucose[0];
        double nhgb = Body.getNhgb(lastGlucose, eqInsulin, _log);
        double gout = Body.getGout(lastGlucose, eqInsulin) * Body.Weight;
        double gren = Body.getGren(lastGlucose);
        double[] glucose = DifferentialAproximation.getNextX(
            [new GlucoseFunction(nhgb, Body.Weight, gout, gren), new GlucoseInGutFunction(_emptying.RateIn(index))], StepHours, hours, before.Glucose);

        _states.Add((insulin, glucose));
        _samples.Add(new SRElement(
            nhgb, glucose[0], insulin[0] * MilliunitsPerUnit, insulin[1] * MilliunitsPerUnit, eqInsulin, gout, gren, glucose[1]));
    }
}
