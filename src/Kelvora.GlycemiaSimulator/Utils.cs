namespace Kelvora.GlycemiaSimulator;

/// <summary>Small numeric operations.</summary>
public static class Utils
{
    private const double SamePoint = 0.0001;

    /// <summary>The value at <paramref name="x"/> of the line through two points; their mean when they share an x.</summary>
    public static double LinearApproximation(double x, double x0, double x1, double y0, double y1) =>
        Math.Abs(x1 - x0) <= SamePoint ? (y0 + y1) / 2 : y0 + (x - x0) * (y1 - y0) / (x1 - x0);

    /// <summary>The time without its seconds.</summary>
    public static DateTime ToWholeMinute(this DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerMinute));
}
