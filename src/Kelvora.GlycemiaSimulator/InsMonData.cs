namespace Kelvora.GlycemiaSimulator;

/// <summary>One queued injection and the curve along which it is absorbed.</summary>
public sealed class InsMonData
{
    private readonly double _shape;
    private readonly double _t50Raised;

    public InsMonData(InsulinParam para, double doseUnit, DateTime time)
    {
        this.para = para;
        this.doseUnit = doseUnit;
        this.time = time;
        t50 = para.getParameterA() * doseUnit + para.getParameterB();
        _shape = para.getParameterS();
        _t50Raised = Raise(t50);
    }

    /// <summary>The kind of insulin.</summary>
    public InsulinParam para { get; }

    /// <summary>The dose, U.</summary>
    public double doseUnit { get; }

    /// <summary>When it was injected.</summary>
    public DateTime time { get; }

    /// <summary>Hours until half of the dose is absorbed.</summary>
    public double t50 { get; }

    /// <summary>The absorption rate in U/h, <paramref name="t"/> hours after the injection began to act.</summary>
    public double countIabs(double t)
    {
        if (t == 0)
        {
            return 0;
        }

        double raised = Raise(t);
        double sum = _t50Raised + raised;
        return _shape * raised * _t50Raised * doseUnit / (t * sum * sum);
    }

    public override string ToString() => $"Insulin data DoseUnit: {doseUnit}, Time: {time}";

    // A pump's thousands of doses all have the exponent 2, and squaring is many times cheaper than Pow.
    private double Raise(double hours) => _shape == 2 ? hours * hours : Math.Pow(hours, _shape);
}
