namespace Kelvora.GlycemiaSimulator;

/// <summary>One queued carbohydrate intake. It leaves the stomach at a rate that rises, holds and falls.</summary>
public sealed class GlucoseData
{
    /// <summary>The most carbohydrate that one intake holds, g; a bigger meal is several intakes.</summary>
    public const double MaxGrams = 80;

    private const double SmallIntakeGrams = 10;
    private const double UsualRiseHours = 0.5;

    public GlucoseData(double grams, DateTime timeOfIntake)
    {
        this.grams = grams;
        this.timeOfIntake = timeOfIntake;
        mmol = grams * Const.GLUCOSEMMOL;
        tmaxge = (mmol - Const.VMAXGE * (getTascge() + getTdescge()) / 2) / Const.VMAXGE;
    }

    /// <summary>When it was eaten.</summary>
    public DateTime timeOfIntake { get; }

    /// <summary>Its carbohydrate, g.</summary>
    public double grams { get; }

    /// <summary>Its glucose, mmol.</summary>
    public double mmol { get; }

    /// <summary>Hours for which the stomach empties at its fastest; negative below 12 g.</summary>
    public double tmaxge { get; }

    /// <summary>Hours until the stomach is empty.</summary>
    public double EmptyingHours => tmaxge + getTascge() + getTdescge();

    /// <summary>Hours over which the emptying rate rises.</summary>
    public double getTascge() => grams < SmallIntakeGrams ? 2 * mmol / Const.VMAXGE : UsualRiseHours;

    /// <summary>Hours over which the emptying rate falls.</summary>
    public double getTdescge() => getTascge();

    /// <summary>The emptying rate in mmol/h, <paramref name="t"/> hours after the emptying began.</summary>
    public double getGempt(double t)
    {
        double rise = getTascge();
        if (grams <= 0 || t >= EmptyingHours)
        {
            return 0;
        }

        if (t < rise)
        {
            return Const.VMAXGE * t / rise;
        }

        if (t <= rise + tmaxge)
        {
            return Const.VMAXGE;
        }

        return Const.VMAXGE - Const.VMAXGE / getTdescge() * (t - rise - tmaxge);
    }
}
