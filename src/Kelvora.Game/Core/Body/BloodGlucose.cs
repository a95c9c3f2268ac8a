using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>The child's blood glucose, read from the simulated profile. All values are in mmol/l.</summary>
public sealed class BloodGlucose(Intake intake, GameClock clock, Settings settings, DebugLog log)
{
    /// <summary>No reading is higher.</summary>
    public const double Highest = 25;

    private const double AtNewGame = 11;
    private const double CorrectionFrom = 13;

    /// <summary>How far back fast sugar is dated, so that the simulator, which absorbs all food at one pace, lets it work at once.</summary>
    private static readonly TimeSpan FastSugarHeadStart = TimeSpan.FromMinutes(15);

    // The correction is worked out in mg/dl with this round factor; it shows in how a half unit rounds.
    private const double MgPerMmol = 18;

    private bool _hasBeenRead;

    /// <summary>The glucose at the last tick, always from 0 to 25.</summary>
    public double glycemia { get; private set; } = AtNewGame;

    /// <summary>The game time of the last measurement; the smallest date until there is one.</summary>
    public DateTime lastMeasurementTime { get; set; }

    /// <summary>True while no fast sugar has been given since the glucose was last in range: a low then holds the clock. Saves keep it.</summary>
    public bool hypoWasTreated { get; set; }

    /// <summary>Treats a low: the sugar is eaten, and the low no longer holds the clock. Fast sugar and the hospital treat alike.</summary>
    public void GiveFastSugar(int grams)
    {
        intake.addNewFood(new FoodItem(clock.gameTime - FastSugarHeadStart, grams, Kgabs: 1));
        hypoWasTreated = false;
    }

    /// <summary>
    /// Takes up, after a load, whether a low holds the clock: as the save kept it. A save made before that was kept, which says
    /// null, counts the low as treated when food was given since the glucose was last in range, for it cannot tell sugar from a meal.
    /// </summary>
    public void RecallTreatment(bool? kept, IEnumerable<FoodItem> meals)
    {
        if (kept is { } holds)
        {
            hypoWasTreated = holds;
            return;
        }

        var now = clock.gameTime.ToWholeMinute();
        var inRangeUntil = LastInRange(now);
        hypoWasTreated = inRangeUntil == now || !meals.Any(meal => meal.eatTime + FastSugarHeadStart > inRangeUntil);
    }

    /// <summary>The name of the state that the glucose calls for.</summary>
    public string Band => BandOf(glycemia);

    /// <summary>Whether the glucose is in one of the two low bands.</summary>
    public bool IsLow => GlucoseLimits.BandOf(glycemia) <= GlucoseBand.MiddleLow;

    /// <summary>Whether the glucose is in the high band.</summary>
    public bool IsHigh => GlucoseLimits.BandOf(glycemia) == GlucoseBand.SeriousHigh;

    /// <summary>The name of the state that a glucose value calls for.</summary>
    public static string BandOf(double glycemia) => GlucoseLimits.BandOf(glycemia) switch
    {
        GlucoseBand.SeriousLow => StateName.SeriousHypo,
        GlucoseBand.MiddleLow => StateName.Hypo,
        GlucoseBand.SeriousHigh => StateName.Hyper,
        _ => StateName.Normal,
    };

    /// <summary>The correction dose for a glucose value, in half units.</summary>
    public static double CorrectionFor(double glycemia, float target, float sensitivity)
    {
        if (glycemia < CorrectionFrom || sensitivity <= 0)
        {
            return 0;
        }

        var units = (glycemia * MgPerMmol - target * MgPerMmol) / (sensitivity * MgPerMmol);
        return Math.Max(0, Math.Round(units * 2, MidpointRounding.AwayFromZero) / 2);
    }

    /// <summary>The correction dose suggested for the present glucose, in half units.</summary>
    public double insulinUnitHint() => CorrectionFor(glycemia, settings.getTargetBG(), settings.getInsulinSensitivity());

    /// <summary>Reads the glucose of the present game minute.</summary>
    public void updateGlycemia()
    {
        if (intake.result is not { } profile)
        {
            log.Write("null result");
            return;
        }

        var now = clock.gameTime.ToWholeMinute();
        intake.KeepUpWith(now);

        // A game loaded minutes after its oldest dose has no sample yet; the first one is the nearest thing known.
        glycemia = getGlycemiaAt(_hasBeenRead || now >= profile.begin ? now : profile.begin);
        _hasBeenRead = true;
    }

    /// <summary>The last whole minute, up to a time, at which the profile is out of the low bands; its beginning when there is none.</summary>
    private DateTime LastInRange(DateTime until)
    {
        if (intake.result is not { } profile)
        {
            return DateTime.MinValue;
        }

        var sample = profile.profile.LastOrDefault(pair => pair.Key <= until && GlucoseLimits.Reaches(pair.Value.glucose, GlucoseLimits.MiddleLowBelow)).Key;
        if (sample == default)
        {
            return profile.begin;
        }

        // The glucose falls out of range between two samples; the tick, which reads it by the minute, saw it there that long.
        while (sample < until && profile.GlucoseAt(sample.AddMinutes(1)) is { } next && GlucoseLimits.Reaches(next, GlucoseLimits.MiddleLowBelow))
        {
            sample = sample.AddMinutes(1);
        }

        return sample;
    }

    /// <summary>The glucose at a game time; the present glucose when the profile does not reach there.</summary>
    public double getGlycemiaAt(DateTime t) =>
        intake.result?.GlucoseAt(t) is { } value && !double.IsNaN(value) ? Math.Clamp(value, 0, Highest) : glycemia;
}
