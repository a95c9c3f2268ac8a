namespace Kelvora.GlycemiaSimulator.Equations;

/// <summary>The right-hand side of one differential equation.</summary>
public interface Function
{
    /// <summary>The derivative of one state variable at model time <paramref name="t"/> (hours) in state <paramref name="x"/>.</summary>
    double count(double t, ReadOnlySpan<double> x);
}

/// <summary>Plasma insulin; the state is (plasma insulin, active insulin) in U/l.</summary>
internal sealed class InsulinFunction(double weight, InsulinAbsorption insulins) : Function
{
    public double count(double t, ReadOnlySpan<double> x) => insulins.RateAt(t) / (Const.VI * weight) - Const.KE * x[0];
}

/// <summary>Active insulin; the state is (plasma insulin, active insulin) in U/l.</summary>
internal sealed class InsulinActiveFunction : Function
{
    public double count(double t, ReadOnlySpan<double> x) => Const.K1 * x[0] - Const.K2 * x[1];
}

/// <summary>Blood glucose, given the liver's, tissues' and kidneys' rates in mmol/h; the state is (blood glucose, gut glucose).</summary>
internal sealed class GlucoseFunction(double nhgb, double weight, double gout, double gren) : Function
{
    public double count(double t, ReadOnlySpan<double> x) => (Const.KGABS * x[1] + nhgb - gout - gren) / (Const.VG * weight);
}

/// <summary>Gut glucose, given the stomach's emptying in mmol/h; the state is (blood glucose, gut glucose).</summary>
internal sealed class GlucoseInGutFunction(double gempt) : Function
{
    public double count(double t, ReadOnlySpan<double> x) => gempt - Const.KGABS * x[1];
}
