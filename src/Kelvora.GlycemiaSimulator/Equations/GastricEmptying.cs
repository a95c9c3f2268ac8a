namespace Kelvora.GlycemiaSimulator.Equations;

/// <summary>The summed rate at which all intakes leave the stomach, sampled at the start of each step.</summary>
internal sealed class GastricEmptying(double stepHours)
{
    private readonly Dictionary<int, double> _rates = [];

    /// <summary>Adds an intake that empties from the given step on.</summary>
    public void Add(GlucoseData intake, int firstStep)
    {
        for (int i = 0; i * stepHours < intake.EmptyingHours; i++)
        {
            _rates[firstStep + i] = RateIn(firstStep + i) + intake.getGempt(i * stepHours);
        }
    }

    /// <summary>The rate in mmol/h during a step.</summary>
    public double RateIn(int step) => _rates.GetValueOrDefault(step);
}
