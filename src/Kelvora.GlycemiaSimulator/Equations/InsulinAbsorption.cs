namespace Kelvora.GlycemiaSimulator.Equations;

/// <summary>
/// The summed absorption rate of all injections, at every half step: the times at which Runge-Kutta asks for it.
/// A dose's tail never quite ends, so old doses cannot be dropped; instead each dose meets each time only once.
/// </summary>
internal sealed class InsulinAbsorption(double stepHours)
{
    private readonly double _halfStep = stepHours / 2;
    private readonly List<(InsMonData Injection, int Onset)> _doses = [];
    private readonly List<double> _rates = [];

    /// <summary>Adds an injection that acts from the given step on.</summary>
    public void Add(InsMonData injection, int firstStep)
    {
        int onset = 2 * firstStep;
        _doses.Add((injection, onset));
        for (int i = onset; i < _rates.Count; i++)
        {
            _rates[i] += injection.countIabs((i - onset) * _halfStep);
        }
    }

    /// <summary>The rate in U/h at a model time that lies on a half step.</summary>
    public double RateAt(double hours)
    {
        int index = (int)Math.Round(hours / _halfStep);
        while (_rates.Count <= index)
        {
            _rates.Add(Sum(_rates.Count));
        }

        return _rates[index];
    }

    private double Sum(int index)
    {
        double sum = 0;
        foreach (var (injection, onset) in _doses)
        {
            if (onset < index)
            {
                sum += injection.countIabs((index - onset) * _halfStep);
            }
        }
        return sum;
    }
}
