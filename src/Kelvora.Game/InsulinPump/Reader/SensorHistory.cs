using Kelvora.Game.Core;

namespace Kelvora.Game.InsulinPump.Reader;

/// <summary>The eight hours round <paramref name="current"/> that the reader's graph shows, and where a reading lies in them.</summary>
public sealed class SensorHistory(DateTime current)
{
    /// <summary>The vertical range, in mmol/l.</summary>
    public const float minGlycemia = 0, maxGlycemia = 25;

    /// <summary>The readings that count as in range, in mmol/l.</summary>
    public const float RangeFrom = (float)GlucoseLimits.LowestInRange, RangeTo = (float)GlucoseLimits.HighestInRange;

    private const int HoursBack = 7, HoursAhead = 1, HoursPerLabel = 2;

    private static readonly TimeSpan SampleGap = TimeSpan.FromMinutes(5);

    public DateTime graphStartTime => PrevHour(current, HoursBack);

    public DateTime graphEndTime => NextHour(current, HoursAhead);

    /// <summary>The times written under the graph, left to right.</summary>
    public IEnumerable<DateTime> LabelTimes =>
        Enumerable.Range(0, (HoursBack + HoursAhead) / HoursPerLabel + 1).Select(i => graphStartTime.AddHours(HoursPerLabel * i));

    /// <summary>How high a glucose lies on the graph, from 0 to 1.</summary>
    public static float HeightOf(double value) => Math.Clamp((float)(value - minGlycemia) / (maxGlycemia - minGlycemia), 0, 1);

    /// <summary>The curve from the first known reading up to now; empty when nothing is known yet.</summary>
    public IEnumerable<Vec> LoadSimulation(DateTime firstKnownData, Func<DateTime, double> readingAt)
    {
        for (var time = firstKnownData > graphStartTime ? firstKnownData : graphStartTime; time <= current; time += SampleGap)
        {
            yield return GetPoint(time, readingAt(time));
        }
    }

    /// <summary>A reading's place on the graph: 0 to 1 rightwards and upwards.</summary>
    public Vec GetPoint(DateTime time, double value) =>
        new(Math.Clamp((float)((time - graphStartTime) / (graphEndTime - graphStartTime)), 0, 1), HeightOf(value));

    private static DateTime NextHour(DateTime time, int n) => time.Date.AddHours(time.Hour + n);

    private static DateTime PrevHour(DateTime time, int n) => NextHour(time, -n);
}
