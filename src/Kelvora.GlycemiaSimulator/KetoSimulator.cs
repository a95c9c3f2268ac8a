namespace Kelvora.GlycemiaSimulator;

/// <summary>Ketone bodies: they creep up while plasma insulin is all but gone and fall while it is present.</summary>
/// <param name="now">The time the model starts at.</param>
/// <param name="level">The level to go on from, mmol/l.</param>
public sealed class KetoSimulator(DateTime now, double level = KetoSimulator.RestingLevel)
{
    /// <summary>The level at rest, mmol/l.</summary>
    public const double RestingLevel = 0.3;

    private const double HighestFallingLevel = 10;
    private const double RatePerMinute = 0.41 / 60;
    private const double InsulinGone = 0.1, InsulinPresent = 2;

    private double KB = level;

    /// <summary>The plasma insulin seen when the rise began.</summary>
    private double I0;

    /// <summary>The rise is on.</summary>
    private bool insulineZero;

    /// <summary>The time of the last step.</summary>
    private DateTime insulineBefore = now;

    /// <summary>No step has been taken yet.</summary>
    private bool ft = true;

    /// <summary>Steps the model to <paramref name="now"/> with the plasma insulin in mU/l and gives the level in mmol/l.</summary>
    public double getKB(DateTime now, double insulineValNow)
    {
        if (ft)
        {
            (insulineBefore, ft) = (now, false);
        }

        double minutes = (now.ToWholeMinute() - insulineBefore.ToWholeMinute()).TotalMinutes;
        if (minutes <= 0)
        {
            return KB;
        }

        if (insulineValNow < InsulinGone && !insulineZero)
        {
            (I0, insulineZero) = (insulineValNow, true);
        }

        if (insulineValNow > InsulinPresent)
        {
            if (KB <= RestingLevel)
            {
                (KB, insulineZero) = (RestingLevel, false);
            }
            else
            {
                KB = Math.Min(KB - minutes * RatePerMinute, HighestFallingLevel);
            }
        }

        if (insulineZero)
        {
            KB += minutes * RatePerMinute * (I0 - insulineValNow);
        }

        KB = Math.Max(KB, 0);
        insulineBefore = now;
        return KB;
    }
}
