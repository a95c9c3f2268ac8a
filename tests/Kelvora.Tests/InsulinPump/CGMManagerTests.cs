/*
 * Checks the sensor and pump model with a fake wearer in place of the game. The wearer supplies
 * the blood glucose for a given time and records the doses it receives. UpdateState catches up on
 * the doses due since its previous call, so the pump tests depend on the order and times of those
 * calls.
 */
using System.Text.Json;
using Kelvora.Game.InsulinPump;
using Kelvora.Platform.Logging;

namespace Kelvora.Tests.InsulinPump;

public class CGMManagerTests
{
    private static readonly DateTime Noon = new(2025, 3, 17, 12, 0, 0);

    /// <summary>
    /// A calibrationQuality of 0 means no error and 1 the full error, so a higher number is worse.
    /// At 10 the full error is 2.5, and a quality of 0.4 adds 0.4 × 2.5 = 1. At 6 there is no
    /// error.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 4.5)]
    [InlineData(6, 1, 6)]
    [InlineData(10, 1, 12.5)]
    [InlineData(10, 0.4f, 11)]
    [InlineData(3, 0, 3)]
    public void The_calibration_error_hides_lows_and_exaggerates_highs(double blood, float quality, double reading)
    {
        var cgm = new CGMManager { calibrationQuality = quality };

        Assert.Equal(reading, cgm.GetCGMGlycemiaAt(new Wearer(_ => blood), Noon), 5);
    }

    [Fact]
    public void The_reading_lags_seven_minutes_and_ripples_by_its_own_minute()
    {
        // The blood is 6 at 12:08 only, so a lag other than seven minutes before 12:15 would read
        // 20. A value of 6 also keeps the calibration error out of the sum.
        var wearer = new Wearer(time => time == Noon.AddMinutes(8) ? 6 : 20);

        Assert.Equal(6 + Math.Sin(1.5), CGMManager.GetDefault().GetCGMGlycemiaAt(wearer, Noon.AddMinutes(15)), 9);
    }

    /// <summary>
    /// The quality is 0.9 − 1 / (difference + 1), but not below 0. An entry 1 off gives 0.9 − 0.5 =
    /// 0.4, and one 9 off gives 0.8. For 8.1 the formula falls just below zero, so 0 is stored.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(8.1f, 0)]
    [InlineData(7, 0.4)]
    [InlineData(17, 0.8)]
    public void A_calibration_is_as_good_as_the_value_entered(float entered, double quality)
    {
        var cgm = CGMManager.GetDefault();

        cgm.Calibrate(entered, realValue: 8, DebugLog.Silent);

        Assert.Equal(quality, cgm.calibrationQuality, 5);
    }

    [Fact]
    public void A_pump_delivers_every_ten_minutes_from_the_moment_it_is_fitted()
    {
        var wearer = new Wearer(_ => 6);
        var cgm = new CGMManager();
        // Two hours pass without a pump. They must not be made up for once it is fitted.
        cgm.UpdateState(wearer, Noon.AddHours(-2), DebugLog.Silent);
        cgm.UpdateState(wearer, Noon, DebugLog.Silent);
        cgm.hasPump = true;

        cgm.UpdateState(wearer, Noon.AddMinutes(10), DebugLog.Silent);
        // An update at exactly 12:10 does not yet deliver the dose due at that moment. The next
        // update does, and dates it 12:10.
        Assert.Empty(wearer.Doses);

        cgm.UpdateState(wearer, Noon.AddMinutes(25), DebugLog.Silent);
        // A ninth of a unit every ten minutes makes 16 units a day.
        Assert.Equal([(Noon.AddMinutes(10), 1.0 / 9), (Noon.AddMinutes(20), 1.0 / 9)], wearer.Doses);
    }

    [Fact]
    public void The_pump_holds_back_at_a_low_reading_and_just_before_one()
    {
        // 12:23 is seven minutes before the dose due at 12:30. That dose and the one at 12:20 are
        // withheld, while 4.51 at the other times is enough to deliver.
        var wearer = new Wearer(time => time == Noon.AddMinutes(23) ? 4.5 : 4.51);
        var cgm = new CGMManager { hasPump = true };

        cgm.UpdateState(wearer, Noon, DebugLog.Silent);
        cgm.UpdateState(wearer, Noon.AddMinutes(41), DebugLog.Silent);

        Assert.Equal([10, 40], wearer.Doses.Select(dose => dose.Time.Minute));
    }

    [Fact]
    public void The_history_still_starts_at_the_first_sensor_after_a_save_and_load()
    {
        var cgm = CGMManager.GetDefault();
        cgm.sensorActivated = Noon;
        cgm.lastCalibration = Noon.AddHours(1);
        // A second sensor two hours later must not move the start of the history. The saved
        // sensorActivated is now 14:00, so a load that took the start from it would lose noon.
        cgm.sensorActivated = Noon.AddHours(2);

        string json = JsonSerializer.Serialize(cgm);

        Assert.Equal(Noon, JsonSerializer.Deserialize<CGMManager>(json)!.firstKnownData);
        // The names and their order in the saved text are fixed here, with firstKnownData after
        // sensorActivated.
        Assert.Equal(
            ["canHavePump", "hasPump", "canHaveCGM", "hasCGM", "basalInsulinPerDay", "calibrationQuality", "lastCalibration", "sensorActivated", "firstKnownData"],
            JsonDocument.Parse(json).RootElement.EnumerateObject().Select(member => member.Name));
    }

    /// <summary>
    /// Computes the blood glucose from the function given and lists the doses in the order they
    /// arrive.
    /// </summary>
    private sealed class Wearer(Func<DateTime, double> blood) : IDeviceWearer
    {
        public List<(DateTime Time, double Units)> Doses { get; } = [];

        public double getGlycemiaAt(DateTime time) => blood(time);

        public void ReceiveBasal(DateTime time, double units) => Doses.Add((time, units));
    }
}
