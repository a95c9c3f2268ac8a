namespace Kelvora.GlycemiaSimulator;

/// <summary>What a run computed. It never changes afterwards.</summary>
public sealed class SimulationResult
{
    private readonly SampleGrid _samples;

    internal SimulationResult(SampleGrid samples) => _samples = samples;

    /// <summary>The samples by the end time of their step, enumerated in ascending time.</summary>
    public IReadOnlyDictionary<DateTime, SRElement> profile => _samples;

    /// <summary>The time of the first sample; the largest date when there is none.</summary>
    public DateTime begin => _samples.Count == 0 ? DateTime.MaxValue : _samples.TimeOf(0);

    /// <summary>The time of the last sample; the smallest date when there is none.</summary>
    public DateTime end => _samples.Count == 0 ? DateTime.MinValue : _samples.TimeOf(_samples.Count - 1);

    /// <summary>The glucose in mmol/l, interpolated between the samples around the time; null outside the profile.</summary>
    public double? GlucoseAt(DateTime time) => Interpolate(time, static sample => sample.glucose);

    /// <summary>One quantity, interpolated between the samples around the time; null outside the profile.</summary>
    public double? Interpolate(DateTime time, Func<SRElement, double> quantity)
    {
        if (time < begin || time > end)
        {
            return null;
        }

        double position = _samples.PositionOf(time);
        int before = (int)Math.Floor(position), after = (int)Math.Ceiling(position);
        return Utils.LinearApproximation(position, before, after, quantity(_samples.At(before)), quantity(_samples.At(after)));
    }
}
