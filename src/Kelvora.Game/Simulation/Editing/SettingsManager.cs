using System.Globalization;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Simulation;

/// <summary>A number that is typed in.</summary>
/// <param name="Text">Gives the stored value as its field shows it.</param>
/// <param name="Change">Checks what was typed, and stores it if it is acceptable.</param>
public sealed record NumberSetting(Func<string> Text, Action<string> Change);

/// <summary>The rules of the settings screen: what each field accepts, and what the player is told when it does not.</summary>
public sealed class SettingsManager(Settings settings, StringTables texts, DebugLog log, Action<Phrase> showWarning)
{
    private const float HighestSensitivity = 5.6f, LowestTarget = 5.0f, HighestTarget = 7.8f;

    /// <summary>Grams in a bread unit.</summary>
    public NumberSetting vjCount => Whole(settings.getOneUnitIs, settings.setOneUnitIs, 5, 20, "g");

    public NumberSetting ratio => Whole(settings.getInsulinCarbRatio, settings.setInsulinCarbRatio, 5, 50, "g");

    public NumberSetting weight => Whole(settings.getWeight, settings.setWeight, 10, 100, "kg");

    public NumberSetting sensitivity =>
        Glucose(settings.getInsulinSensitivityForUser, settings.setInsulinSensitivity, (Settings.LowestSensitivity, HighestSensitivity), (20, 100));

    public NumberSetting targetBG => Glucose(settings.getTargetBGForUser, settings.setTargetBG, (LowestTarget, HighestTarget), (90, 140));

    /// <summary>Planned meal 1 to 6.</summary>
    public NumberSetting food(int n) => Logged("print food", Whole(() => settings.getFood(n), grams => settings.setFood(n, grams), 10, 70, "g"));

    /// <summary>Planned dose 1 to 8.</summary>
    public NumberSetting insulin(int n) =>
        Logged("print insulin", Whole(() => settings.getInsulin(n), units => settings.setInsulin(n, units), 0, DayPlan.LargestDose, ""));

    public void changeUnits(bool mmol) => settings.setGlycemiaUnits(mmol ? GlycemiaUnits.mmoll : GlycemiaUnits.mgdl);

    public void changeShow(bool breadUnits) => settings.setShowUnits(breadUnits ? Settings.ShowBreadUnits : Settings.ShowGrams);

    public void changeRenal_threshold(bool normal) => settings.setRenal_threshold(normal ? Settings.NormalRenalThreshold : Settings.HigherRenalThreshold);

    public void changeRenal_function(bool normal) => settings.setRenal_function(normal ? Settings.NormalRenalFunction : Settings.LowerRenalFunction);

    private NumberSetting Logged(string line, NumberSetting setting) => setting with { Change = (_ => log.Write(line)) + setting.Change };

    private NumberSetting Whole(Func<int> read, Action<int> store, int min, int max, string unit) => new(() => $"{read()}", text =>
    {
        if (Parse(text) is { } typed && float.IsInteger(typed)
            && Accepts(positive: typed >= Math.Min(min, 1), inRange: typed >= min && typed <= max, $"{min}-{max} {unit}"))
        {
            store((int)typed);
        }
    });

    private NumberSetting Glucose(Func<float> readForUser, Action<float> store, (float Min, float Max) mmol, (int Min, int Max) mg)
    {
        return new(Text, text =>
        {
            // The shown text is rounded, so reading it back unchanged could nudge the value or even refuse it.
            if (text == Text() || Parse(text) is not { } typed)
            {
                return;
            }

            // The lowest mg/dl value on offer may convert to a hair under the lowest mmol/l one.
            var value = settings.ShowsMmol ? typed
                : typed >= mg.Min ? Math.Max(Settings.convertMgToMmol(typed), mmol.Min)
                : Settings.convertMgToMmol(typed);
            var range = settings.ShowsMmol ? FormattableString.Invariant($"{mmol.Min:0.0}-{mmol.Max:0.0} mmol/l") : $"{mg.Min}-{mg.Max} mg/dL";
            if (Accepts(positive: typed >= 1, inRange: value >= mmol.Min && value <= mmol.Max, range))
            {
                store(value);
            }
        });

        string Text() => readForUser().ToString("G7", texts.Culture);
    }

    /// <summary>A finite number with a comma or a point for its decimal mark; null for any other text.</summary>
    private static float? Parse(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    private bool Accepts(bool positive, bool inRange, string range)
    {
        if (!positive)
        {
            showWarning(Phrase.Of("settings_nonnegative"));
        }
        else if (!inRange)
        {
            showWarning(texts.Get(Phrase.Of("settings_valueInRange")) + range);
        }

        return positive && inRange;
    }
}
