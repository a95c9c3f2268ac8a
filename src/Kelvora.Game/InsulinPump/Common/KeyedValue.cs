namespace Kelvora.Game.InsulinPump;

/// <summary>A number that a device's keys change between 0 and a maximum. It is kept in tenths, so what is shown is what is meant.</summary>
public sealed class KeyedValue(double start, double maximum)
{
    public double Value { get; private set; } = Fit(start, maximum);

    public bool CanDecrease => Value > 0;

    public bool CanIncrease => Value < Fit(maximum, maximum);

    public void Change(double delta) => Value = Fit(Value + delta, maximum);

    private static double Fit(double value, double maximum) => Math.Round(Math.Clamp(value, 0, maximum), 1);
}
