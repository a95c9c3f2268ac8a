/*
 * Checks the simulation settings without a game: Settings holds the values, SettingsManager gives
 * the input fields over them, and each warning arrives through a callback. The tests cover
 * defaults and reset, the rounding of bread units, the agreement of shown figures with the glucose
 * bands, and what each field accepts. The test framework builds a new instance for each case, so
 * every case starts from defaults and with no warning.
 */
using System.Globalization;
using Kelvora.Game.Care.Measurement;
using Kelvora.Game.Core;
using Kelvora.Game.Simulation;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Tests.Simulation;

public class SettingsTests
{
    private const string TooSmall = "That number is too small.", OutOfRange = "Please enter a value in the range ";

    // Nothing is saved, so the folder is never made.
    private readonly SavedSettings _saved = new(new DataFolder(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()), DebugLog.Silent), DebugLog.Silent);
    private readonly StringTables _texts = new(Assets.Shipped, DebugLog.Silent);
    private readonly Settings _settings;
    private readonly SettingsManager _screen;
    /// <summary>
    /// The last warning in the selected language; it stays empty when an entry is accepted or
    /// ignored.
    /// </summary>
    private string _warning = "";

    public SettingsTests()
    {
        // The expected warnings are in English, and the callback below looks them up in the
        // selected table.
        _texts.Select("en");
        _settings = new(_saved);
        _screen = new(_settings, _texts, DebugLog.Silent, text => _warning = _texts.Get(text));
    }

    [Fact]
    public void The_first_read_stores_the_default_and_a_reset_brings_a_higher_sensitivity()
    {
        // The order within the pair matters: the getter on the left runs first and stores the
        // default that the right side then finds.
        Assert.Equal((3f, 3f), (_settings.getInsulinSensitivity(), _saved.GetFloat("insulinSensitivity")));
        Assert.Equal((13, 13), (_settings.getInsulin(8), _saved.GetInt("unitsInsulin8")));
        Assert.Equal((10, 7), (_settings.getFood(7), _settings.getInsulin(0)));

        _settings.setFood(3, 70);
        _settings.setRenal_function(4);
        _settings.resetToDefault();

        // The reset does not simply repeat the first-read defaults: the sensitivity becomes 3.9,
        // not 3.
        Assert.Equal((3.9f, 50, 6), (_settings.getInsulinSensitivity(), _settings.getFood(3), _settings.getRenal_function()));
    }

    /// <summary>
    /// With 10 g to the unit, 27 g is 2.7 and goes to 2.5, and 28 g is 2.8 and goes to 3. The
    /// middle case of 1.25 goes up to 1.5. Grams are left as they are.
    /// </summary>
    [Theory]
    [InlineData(Settings.ShowBreadUnits, 27, 2.5)]
    [InlineData(Settings.ShowBreadUnits, 28, 3)]
    [InlineData(Settings.ShowBreadUnits, 12.5, 1.5)]
    [InlineData(Settings.ShowGrams, 27, 27)]
    public void Bread_units_are_shown_in_halves(int display, double grams, double shown)
    {
        _settings.setShowUnits(display);

        Assert.Equal(shown, _settings.convertToUserUnits(grams));
    }

    /// <summary>
    /// Around each end of the range, a figure on a device is low, in range or high as it reads against the ends that the graph
    /// writes: 4 and 10 mmol/l, 72 and 180 mg/dl. The reader shows tenths of mmol/l or whole mg/dl, the meter tenths of either.
    /// </summary>
    [Theory]
    [InlineData(GlycemiaUnits.mmoll, 3.95, 4.05)]
    [InlineData(GlycemiaUnits.mmoll, 9.95, 10.05)]
    [InlineData(GlycemiaUnits.mgdl, 71.5, 72.5)]
    [InlineData(GlycemiaUnits.mgdl, 179.5, 180.5)]
    public void A_figure_shown_is_in_the_band_that_it_reads(GlycemiaUnits units, double from, double to)
    {
        _settings.setGlycemiaUnits(units);
        var (lowest, highest) = units == GlycemiaUnits.mmoll ? (4.0, 10.0) : (72.0, 180.0);
        var mmolPerShown = units == GlycemiaUnits.mmoll ? 1 : 1 / 18.018019;

        // Steps far finer than a displayed digit, so the glucose values on both sides of each
        // rounding edge are tried.
        for (var shown = from; shown <= to; shown += 0.0005)
        {
            var glycemia = shown * mmolPerShown;
            var onReader = double.Parse(_texts.Get(_settings.GlucoseText(glycemia)), CultureInfo.InvariantCulture);
            var onMeter = MeasurementManager.ReadingIn(glycemia, _settings.ShowsMmol);
            // The band must follow the displayed figure, not the exact glucose: 3.96 shown as 4.0
            // counts as in range.
            Assert.Equal(BandOf(onReader), Meaning(_settings.AsShown(glycemia)));
            Assert.Equal(BandOf(onMeter), Meaning(_settings.FigureInMmol(onMeter)));
            // RangeScale has finer bands of its own, which are folded into the same three words
            // here.
            Assert.Equal(BandOf(onMeter), RangeScale.BandOf(_settings.FigureInMmol(onMeter)) switch { "20" or "15" or "10" => "high", "8" or "ok" => "ok", _ => "low" });
        }

        // Both ends belong to the range, so 4.0 and 10.0 are ok.
        string BandOf(double figure) => figure < lowest ? "low" : figure > highest ? "high" : "ok";

        static string Meaning(double mmol) => GlucoseLimits.BandOf(mmol).Word();
    }

    /// <summary>
    /// A refused entry leaves the old value, with a warning if it is a number out of range and
    /// silently if it is empty, NaN, 1e99 or a fraction of a gram in a meal. Values are kept in
    /// mmol/l: 90 mg/dl is 4.995, just under the lower end, and is stored as 5.0, which reads
    /// 90.0901, while 140 is 7.77 and comes back as typed.
    /// </summary>
    [Theory]
    [InlineData("target", "7,8", "7.8", "")]
    [InlineData("target", "4.9", "5.6", OutOfRange + "5.0-7.8 mmol/l")]
    [InlineData("target", "0.5", "5.6", TooSmall)]
    [InlineData("target", "NaN", "5.6", "")]
    [InlineData("target", "1e99", "5.6", "")]
    [InlineData("target mg", "90", "90.0901", "")]
    [InlineData("target mg", "140", "140", "")]
    [InlineData("target mg", "89.9", "100.9009", OutOfRange + "90-140 mg/dL")]
    [InlineData("target mg", "141", "100.9009", OutOfRange + "90-140 mg/dL")]
    [InlineData("sensitivity", "1.1", "1.1", "")]
    [InlineData("sensitivity", "5.7", "3", OutOfRange + "1.1-5.6 mmol/l")]
    [InlineData("sensitivity mg", "20", "20", "")]
    [InlineData("sensitivity mg", "101", "54.05405", OutOfRange + "20-100 mg/dL")]
    [InlineData("dose", "0", "0", "")]
    [InlineData("dose", "-1", "7", TooSmall)]
    [InlineData("dose", "21", "7", OutOfRange + "0-20 ")]
    [InlineData("dose", "", "7", "")]
    [InlineData("meal", "0", "40", TooSmall)]
    [InlineData("meal", "5", "40", OutOfRange + "10-70 g")]
    [InlineData("meal", "70", "70", "")]
    [InlineData("meal", "22.5", "40", "")]
    [InlineData("weight", "101", "40", OutOfRange + "10-100 kg")]
    [InlineData("ratio", "4", "10", OutOfRange + "5-50 g")]
    [InlineData("bread unit", "21", "10", OutOfRange + "5-20 g")]
    public void A_field_stores_what_is_in_range_and_explains_what_is_not(string name, string typed, string shown, string warning)
    {
        // The units are chosen before the entry, because they decide how the field reads the text
        // and which range it names.
        _settings.setGlycemiaUnits(name.EndsWith(" mg") ? GlycemiaUnits.mgdl : GlycemiaUnits.mmoll);
        // Only the first word selects the field, so "bread unit" arrives as "bread" and falls to
        // the last arm.
        var field = name.Split(' ')[0] switch
        {
            "target" => _screen.targetBG,
            "sensitivity" => _screen.sensitivity,
            "dose" => _screen.insulin(1),
            "meal" => _screen.food(1),
            "weight" => _screen.weight,
            "ratio" => _screen.ratio,
            _ => _screen.vjCount,
        };

        field.Change(typed);

        Assert.Equal(shown, field.Text());
        // The message for a number that is too small goes on after the constant, so only its start
        // is compared; the others must match in full.
        Assert.Equal(warning, _warning.StartsWith(TooSmall) ? TooSmall : _warning);
    }
}
