/*
 * Checks glucose figures by running the simulation against a clock that the tests set by hand. The
 * constructor gives avatar, intake and glucose the same saved settings and clock where they need
 * them. Doses go into the avatar's list before StartSimulation, or through the intake after it,
 * and ReadAt then moves the clock and returns the updated value. The bands and the correction are
 * static and need no simulation.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Tests.Core.Body;

public class BloodGlucoseTests
{
    private static readonly DateTime Noon = new(2025, 3, 17, 12, 0, 0);

    private readonly GameClock _clock = new() { gameTime = Noon };
    private readonly MyAvatar _avatar;
    private readonly Intake _intake;
    private readonly BloodGlucose _glucose;

    public BloodGlucoseTests()
    {
        var saved = new SavedSettings(new DataFolder("unused", DebugLog.Silent), DebugLog.Silent);
        var settings = new Settings(saved);
        _avatar = new MyAvatar([], saved);
        _intake = new Intake(_avatar, _clock, settings.NewSimulator(DebugLog.Silent), DebugLog.Silent);
        _glucose = new BloodGlucose(_intake, _clock, settings, DebugLog.Silent);
    }

    /// <summary>
    /// The correction is the distance to the target over the sensitivity, rounded to half units:
    /// (13 - 5.6) / 3 = 2.47 gives 2.5, and (15 - 5.6) / 3 = 3.13 gives 3. Below 13 it is 0,
    /// although 12.9 would also round to 2.5.
    /// </summary>
    [Theory]
    [InlineData(1.99, "seriousHypo", 0)]
    [InlineData(2, "hypo", 0)]
    [InlineData(3, "normal", 0)]
    [InlineData(12.9, "normal", 0)]
    [InlineData(13, "normal", 2.5)]
    [InlineData(15, "hyper", 3)]
    [InlineData(16, "hyper", 3.5)]
    public void A_value_has_its_band_and_its_correction(double glycemia, string band, double units) =>
        Assert.Equal((band, units), (BloodGlucose.BandOf(glycemia), BloodGlucose.CorrectionFor(glycemia, target: 5.6f, sensitivity: 3)));

    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(0, 600, 25)]
    public void No_overdose_or_feast_takes_the_reading_out_of_its_range(int doses, int grams, double extreme)
    {
        _intake.StartSimulation();
        for (var dose = 0; dose < doses; dose++)
        {
            _intake.AddInsulinNow(20);
        }

        _intake.addNewFood(new FoodItem(Noon, grams, 1));

        // Covers about 46 hours in steps of 7 minutes. ToList matters: each reading moves the
        // clock, so a lazy sequence would run the simulation again for the second assertion.
        var readings = Enumerable.Range(0, 400).Select(step => ReadAt(Noon.AddMinutes(7 * step))).ToList();

        Assert.All(readings, reading => Assert.InRange(reading, 0, 25));
        // The extreme itself must be reached, which shows that 200 units or 600 grams really push
        // the value to the end of its range.
        Assert.Contains(extreme, readings);
    }

    [Fact]
    public void A_game_loaded_before_its_first_sample_reads_that_sample()
    {
        _avatar.appliedInsulins.Add(new InsulinItem(Noon.AddMinutes(-5), 13, InsulinType.ANALOG_LONG));
        _intake.StartSimulation();

        // The clock has not moved since the start, yet a figure must be there. The last argument
        // is a tolerance, not a number of decimals.
        Assert.Equal(8.284, ReadAt(Noon), 0.001);
    }

    /// <summary>
    /// A dose 24 hours old is dropped and one 23 hours old is kept. A dose of 0 units, dated 15
    /// minutes before the start, is added when the record would be empty, and also after an old
    /// REGULAR dose, but not after an ANALOG_LONG one of the same age.
    /// </summary>
    [Theory]
    [InlineData(24, InsulinType.ANALOG_LONG, new[] { 0.0 })]
    [InlineData(23, InsulinType.ANALOG_LONG, new[] { 5.0 })]
    [InlineData(23, InsulinType.REGULAR, new[] { 5.0, 0.0 })]
    public void The_record_keeps_a_day_of_doses_and_never_runs_dry(int hoursAgo, InsulinType type, double[] left)
    {
        _avatar.appliedInsulins.Add(new InsulinItem(Noon.AddHours(-hoursAgo), 5, type));

        _intake.StartSimulation();

        Assert.Equal(left, _avatar.appliedInsulins.Select(dose => dose.unit));
        Assert.All(_avatar.appliedInsulins.Where(dose => dose.unit == 0), dose => Assert.Equal(Noon.AddMinutes(-15), dose.applicationTime));
    }

    [Fact]
    public void A_dose_out_of_order_does_not_freeze_the_glucose()
    {
        // The default time is in the year 1, so the second dose lies long before the first and the
        // list is out of order.
        _avatar.appliedInsulins.AddRange([new(Noon.AddHours(-1), 7, InsulinType.REGULAR), new(default, 0, InsulinType.REGULAR)]);
        _intake.StartSimulation();

        Assert.NotEqual(ReadAt(Noon), ReadAt(Noon.AddHours(2)));
    }

    private double ReadAt(DateTime time)
    {
        // The time has to be set first, since the update works out the value for the clock's
        // current time.
        _clock.gameTime = time;
        _glucose.updateGlycemia();
        return _glucose.glycemia;
    }
}
