using Kelvora.GlycemiaSimulator;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Game.Simulation;

/// <summary>The unit in which glucose is shown. It is always stored in mmol/l.</summary>
public enum GlycemiaUnits
{
    mmoll = 0,
    mgdl = 1,
}

/// <summary>
/// The user's simulator and display settings. The first read of a setting stores its default.
/// It holds nothing of its own, so every instance over the same saved settings agrees.
/// </summary>
public sealed class Settings(SavedSettings saved)
{
    /// <summary>The values of <see cref="getShowUnits"/>.</summary>
    public const int ShowBreadUnits = 1, ShowGrams = 2;

    /// <summary>The choices of <see cref="getRenal_threshold"/>, mmol/l.</summary>
    public const int NormalRenalThreshold = 9, HigherRenalThreshold = 11;

    /// <summary>The choices of <see cref="getRenal_function"/>, l/h.</summary>
    public const int NormalRenalFunction = 6, LowerRenalFunction = 4;

    /// <summary>The sensitivity that the simulator knows as 0, mmol/l per unit.</summary>
    public const float LowestSensitivity = 1.1f;

    private const float SensitivitySpan = 4.5f;
    private const float MgPerMmol = 18.018019f;

    // A figure in mg/dl goes back by this round factor, so that every whole limit in mmol/l up to 27 lands on the whole figure
    // that shows it (72 for 4, 180 for 10): a figure then lies on the same side of a limit as it does of the limit's own figure.
    private const double RoundMgPerMmol = 18;
    private const string SensitivityKey = "insulinSensitivity", TargetKey = "targetBG";
    private const float FirstSensitivity = 3.0f, ResetSensitivity = 3.9f, DefaultTarget = 5.6f;
    private const int UnknownMealGrams = 10, UnknownDoseUnits = 7;

    private static readonly Whole GlucoseUnit = new("glu", (int)GlycemiaUnits.mmoll);
    private static readonly Whole BreadUnit = new("oneUnitIs", 10);
    private static readonly Whole Display = new("showUnits", ShowBreadUnits);
    private static readonly Whole CarbRatio = new("insulinCarbRatio", 10);
    private static readonly Whole Weight = new("weight", 40);
    private static readonly Whole RenalThreshold = new("renal_threshold", NormalRenalThreshold);
    private static readonly Whole RenalFunction = new("renal_function", NormalRenalFunction);
    private static readonly Whole[] Meals = Numbered("unitsFood", 40, 10, 50, 10, 40, 10);
    private static readonly Whole[] Doses = Numbered("unitsInsulin", 7, 9, 6, 0, 0, 0, 0, 13);

    /// <summary>"mmol/l" or "mg/dl", whichever is shown.</summary>
    public string GlucoseUnitName => ShowsMmol ? "mmol/l" : "mg/dl";

    /// <summary>Glucose is shown in mmol/l rather than mg/dl.</summary>
    public bool ShowsMmol => getGlycemiaUnits() == GlycemiaUnits.mmoll;

    /// <summary>Carbohydrate is shown in bread units rather than grams.</summary>
    public bool ShowsBreadUnits => getShowUnits() == ShowBreadUnits;

    /// <summary>A glucose in mmol/l as mg/dl.</summary>
    public static float convertMmolToMg(float mmol) => mmol * MgPerMmol;

    /// <summary>A glucose in mg/dl as mmol/l.</summary>
    public static float convertMgToMmol(float mg) => mg / MgPerMmol;

    /// <summary>A sensitivity in mmol/l per unit on the simulator's scale from 0 to 1.</summary>
    public static float NormalizeSensitivity(float sensitivity) => (sensitivity - LowestSensitivity) / SensitivitySpan;

    public GlycemiaUnits getGlycemiaUnits() => (GlycemiaUnits)Read(GlucoseUnit);

    public void setGlycemiaUnits(GlycemiaUnits gu) => Write(GlucoseUnit, (int)gu);

    /// <summary>Grams of carbohydrate in one bread unit.</summary>
    public int getOneUnitIs() => Read(BreadUnit);

    public void setOneUnitIs(int n) => Write(BreadUnit, n);

    /// <summary><see cref="ShowBreadUnits"/> or <see cref="ShowGrams"/>.</summary>
    public int getShowUnits() => Read(Display);

    public void setShowUnits(int n) => Write(Display, n);

    /// <summary>Grams of carbohydrate that one unit of insulin covers.</summary>
    public int getInsulinCarbRatio() => Read(CarbRatio);

    public void setInsulinCarbRatio(int n) => Write(CarbRatio, n);

    /// <summary>How far one unit of insulin lowers glucose, mmol/l.</summary>
    public float getInsulinSensitivity() => Read(SensitivityKey, FirstSensitivity);

    public void setInsulinSensitivity(float n) => saved.SetFloat(SensitivityKey, n);

    /// <summary>The target glucose, mmol/l.</summary>
    public float getTargetBG() => Read(TargetKey, DefaultTarget);

    public void setTargetBG(float v) => saved.SetFloat(TargetKey, v);

    /// <summary>Body weight, kg.</summary>
    public int getWeight() => Read(Weight);

    public void setWeight(int v) => Write(Weight, v);

    /// <summary>Glucose above which the kidneys excrete it, mmol/l.</summary>
    public int getRenal_threshold() => Read(RenalThreshold);

    public void setRenal_threshold(int v) => Write(RenalThreshold, v);

    /// <summary>The kidneys' filtration, l/h.</summary>
    public int getRenal_function() => Read(RenalFunction);

    public void setRenal_function(int v) => Write(RenalFunction, v);

    /// <summary>Planned grams of carbohydrate in meal 1 (breakfast) to 6 (second dinner).</summary>
    public int getFood(int n) => Meals.ElementAtOrDefault(n - 1) is { } meal ? Read(meal) : UnknownMealGrams;

    public void setFood(int n, int count) => Write(Meals.ElementAtOrDefault(n - 1), count);

    /// <summary>Planned units at breakfast, lunch, dinner and bedtime: 1 to 4 short-acting, 5 to 8 long-acting.</summary>
    public int getInsulin(int n) => Doses.ElementAtOrDefault(n - 1) is { } dose ? Read(dose) : UnknownDoseUnits;

    public void setInsulin(int n, int count) => Write(Doses.ElementAtOrDefault(n - 1), count);

    /// <summary>The sensitivity in the shown glucose unit.</summary>
    public float getInsulinSensitivityForUser() => GlucoseForUser(getInsulinSensitivity());

    /// <summary>The target in the shown glucose unit.</summary>
    public float getTargetBGForUser() => GlucoseForUser(getTargetBG());

    /// <summary>A glucose in mmol/l, in the shown unit.</summary>
    public float GlucoseForUser(float mmol) => ShowsMmol ? mmol : convertMmolToMg(mmol);

    /// <summary>A glucose in mmol/l, written in the shown unit as a device screen writes it.</summary>
    public Phrase GlucoseText(double mmol) => GlucoseFigure(GlucoseShown(mmol));

    /// <summary>A glucose in mmol/l as a device screen shows it: in the shown unit, mmol/l to a tenth, mg/dl whole.</summary>
    public double GlucoseShown(double mmol) => Math.Round(GlucoseForUser((float)mmol), ShowsMmol ? 1 : 0, MidpointRounding.AwayFromZero);

    /// <summary>A figure in the shown unit, back in mmol/l for the bands and the doctor: it is low, in range or high as it reads.</summary>
    public double FigureInMmol(double figure) => ShowsMmol ? figure : figure / RoundMgPerMmol;

    /// <summary>A glucose in mmol/l as the child reads it on a device screen, back in mmol/l.</summary>
    public double AsShown(double mmol) => FigureInMmol(GlucoseShown(mmol));

    /// <summary>A glucose already in the shown unit, written as a meter writes it: mmol/l to a tenth, mg/dl whole.</summary>
    public Phrase GlucoseFigure(double shown) => Phrase.Of(ShowsMmol ? "glucose_mmol" : "glucose_mg").With(shown);

    /// <summary>A limit between glucose bands, given in whole mmol/l, as a whole number in the shown unit.</summary>
    public int GlucoseLimit(float mmol) => (int)MathF.Round(GlucoseForUser(mmol));

    /// <summary>The sensitivity on the simulator's scale from 0 to 1.</summary>
    public float getNormalizedSensitivity() => NormalizeSensitivity(getInsulinSensitivity());

    /// <summary>Carbohydrate as it is shown: bread units in halves, or grams.</summary>
    public double convertToUserUnits(double grams) =>
        ShowsBreadUnits ? Math.Round(grams / getOneUnitIs() * 2, MidpointRounding.AwayFromZero) / 2 : grams;

    /// <summary>An empty simulator of the person that these settings describe.</summary>
    public SimulationManager NewSimulator(DebugLog log) =>
        new(getNormalizedSensitivity(), getNormalizedSensitivity(), getWeight(), line => log.Write(line))
        {
            renalThreshold = getRenal_threshold(),
            glomerularFiltration = getRenal_function(),
        };

    /// <summary>Stores the reset value of every setting.</summary>
    public void resetToDefault()
    {
        Whole[] all = [GlucoseUnit, BreadUnit, Display, CarbRatio, .. Meals, .. Doses, Weight, RenalThreshold, RenalFunction];
        foreach (var setting in all)
        {
            Write(setting, setting.Default);
        }

        setInsulinSensitivity(ResetSensitivity);
        setTargetBG(DefaultTarget);
    }

    private static Whole[] Numbered(string key, params int[] defaults) => [.. defaults.Select((value, i) => new Whole($"{key}{i + 1}", value))];

    private int Read(Whole setting)
    {
        if (!saved.HasKey(setting.Key))
        {
            Write(setting, setting.Default);
        }

        return saved.GetInt(setting.Key, setting.Default);
    }

    private float Read(string key, float firstValue)
    {
        if (!saved.HasKey(key))
        {
            saved.SetFloat(key, firstValue);
        }

        return saved.GetFloat(key, firstValue);
    }

    private void Write(Whole? setting, int value)
    {
        if (setting is not null)
        {
            saved.SetInt(setting.Key, value);
        }
    }

    /// <summary>A setting that holds a whole number.</summary>
    private sealed record Whole(string Key, int Default);
}
