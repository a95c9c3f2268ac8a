/*
 * Drives the sensor, calibration and pump screens through a headless player and compares what they
 * show with the state of the game. Tests fit a device by setting the manager's fields, choose a
 * glucose unit, and then open the scene. Those that need a certain glucose add food or insulin,
 * move the game clock in small steps and refresh the glucose after each one. Figures are read back
 * from the screen as text, so rounding and units are tested too.
 */
using System.Globalization;
using Kelvora.Game.Care.Measurement;
using Kelvora.Game.Core;
using Kelvora.Game.InsulinPump.Bolus;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.InsulinPump;

public sealed class DeviceScreenTests : IDisposable
{
    private readonly Player _player = Player.AtHome();

    private GameManager Game => _player.Game.Manager;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("CGM")]
    [InlineData("CGMCalibration")]
    [InlineData("PumpBolus")]
    public void A_device_with_nothing_fitted_offers_only_the_way_back(string scene)
    {
        _player.Open(scene);

        Assert.True(_player.Sees("inactiveView"));
        // Names that start with "doctor" are left out, because the doctor's own buttons may be on
        // the screen as well.
        Assert.Equal(["back", "help"], _player.Tappable().Where(name => !name.StartsWith("doctor", StringComparison.Ordinal)));
    }

    [Fact]
    public void Reading_the_sensor_counts_as_a_measurement()
    {
        FitSensor();
        _player.Open("CGM");
        // With a sensor fitted there is no way back, so the reading is left through "next", which
        // records the measurement.
        Assert.False(_player.Sees("back"));

        // No wait after the tap, so that the game clock has hardly moved when the two times are
        // compared.
        _player.Tap("next", thenWait: 0);

        Assert.InRange((Game.timeManager.gameTime - Game.Glucose.lastMeasurementTime).TotalSeconds, 0, 1);
    }

    [Theory]
    [InlineData(GlycemiaUnits.mmoll, "9.0", 9)]
    [InlineData(GlycemiaUnits.mgdl, "154", 8.547)]
    public void A_calibration_is_entered_in_the_players_unit(GlycemiaUnits units, string shown, double mmol)
    {
        FitSensor();
        Game.Settings.setGlycemiaUnits(units);
        _player.Open("CGMCalibration");
        // The entry cannot be confirmed until the player has changed it.
        Assert.False(_player.Sees("next"));

        // One large step goes from 8 to 9.0 mmol/l, or by 10 to 154 mg/dl, which is 8.547 mmol/l.
        _player.Tap("increaseCrudeButton");
        Assert.Equal(shown, _player.Read("currentGlycemiaText"));
        _player.Tap("next");

        // The formula leaves out the floor at zero, so it holds while the entry is more than 1/9
        // mmol/l away from the blood glucose.
        Assert.Equal(0.9 - (1 / (Math.Abs(mmol - Game.glycemia) + 1)), Game.cgmManager.calibrationQuality, 0.002);
        Assert.NotEqual(default, Game.cgmManager.lastCalibration);
    }

    [Theory]
    [InlineData(GlycemiaUnits.mmoll)]
    [InlineData(GlycemiaUnits.mgdl)]
    public void The_reader_writes_its_value_as_a_meter_does_tenths_of_mmol_or_whole_mg(GlycemiaUnits units)
    {
        Game.timeManager.gameTime += TimeSpan.FromMinutes(97);
        FitSensor();
        Game.Settings.setGlycemiaUnits(units);
        _player.Open("CGM");

        var reading = Game.cgmManager.GetCGMGlycemiaAt(Game, Game.timeManager.gameTime);
        // The expected text is built from the sensor's reading and not from the blood: 8.26 would
        // show as 8.3 mmol/l. In mg/dl a half is rounded away from zero.
        var expected = units == GlycemiaUnits.mmoll
            ? reading.ToString("0.0", CultureInfo.InvariantCulture)
            : Math.Round(Settings.convertMmolToMg((float)reading), MidpointRounding.AwayFromZero).ToString(CultureInfo.InvariantCulture);
        Assert.Equal(expected, _player.Read("valueText"));
    }

    /// <summary>On the way down through both ends of the range, each figure on the reader comes with the band that the figure is in.</summary>
    [Theory]
    [InlineData(GlycemiaUnits.mmoll, 4.0, 10.0, 0.1)]
    [InlineData(GlycemiaUnits.mgdl, 72, 180, 1)]
    public void The_reader_gives_each_figure_the_band_that_the_figure_is_in(GlycemiaUnits units, double lowest, double highest, double step)
    {
        FallWithAFaithfulSensor();
        Game.Settings.setGlycemiaUnits(units);
        _player.Open("CGM");
        HashSet<double> figures = [];
        // The fall is followed until the figure one step below the range shows, 3.9 or 71. The
        // two-hour limit stops the loop if that never happens. Rounding makes 4.0 − 0.1 equal to
        // the parsed 3.9, as the set lookup needs.
        var (below, until) = (Math.Round(lowest - step, 1), Game.timeManager.gameTime.AddHours(2));

        // Steps of five seconds are short enough for the figures around both ends to appear one by
        // one.
        for (var time = Game.timeManager.gameTime; !figures.Contains(below) && time < until; time += TimeSpan.FromSeconds(5))
        {
            Game.timeManager.gameTime = time;
            Game.Glucose.updateGlycemia();
            _player.Step();
            var figure = double.Parse(_player.Read("valueText"), CultureInfo.InvariantCulture);
            // The band is worked out from the figure on the screen, not from the exact reading
            // behind it. Both ends count as "ok": 10.0 is in range and 10.1 is high.
            var band = figure < lowest ? "low" : figure > highest ? "high" : "ok";
            Assert.True(_player.Read("bandText") == BandText(band), $"{figure} {Game.Settings.GlucoseUnitName} reads \"{_player.Read("bandText")}\"");
            figures.Add(figure);
        }

        // The first argument is the larger set, so this demands that six figures were really seen:
        // 3.9, 4.0, 4.1, 9.9, 10.0 and 10.1 in mmol/l. Without it the loop could pass over an end
        // untested.
        Assert.Subset(figures, new HashSet<double> { below, lowest, Math.Round(lowest + step, 1), Math.Round(highest - step, 1), highest, Math.Round(highest + step, 1) });
    }

    /// <summary>The sensor lags behind the blood. Where the two are in different bands, the doctor speaks of the reading that the child sees.</summary>
    [Theory]
    [InlineData(GlycemiaUnits.mmoll, "high", "ok")]
    [InlineData(GlycemiaUnits.mmoll, "ok", "low")]
    [InlineData(GlycemiaUnits.mgdl, "high", "ok")]
    [InlineData(GlycemiaUnits.mgdl, "ok", "low")]
    public void The_doctor_assesses_the_sensors_reading_and_not_the_blood(GlycemiaUnits units, string reads, string blood)
    {
        FallWithAFaithfulSensor();
        Game.Settings.setGlycemiaUnits(units);
        var until = Game.timeManager.gameTime.AddHours(2);
        double reading;
        // Moves on by 20 seconds at a time until the late sensor and the blood are in the two
        // bands asked for. During the fall the sensor is the higher one, so the pairs are high
        // over ok and ok over low.
        do
        {
            Assert.True(Game.timeManager.gameTime < until, $"In two hours of the fall the sensor never read {reads} while the blood was {blood}");
            Game.timeManager.gameTime += TimeSpan.FromSeconds(20);
            Game.Glucose.updateGlycemia();
            reading = Game.cgmManager.GetCGMGlycemiaAt(Game, Game.timeManager.gameTime);
        }
        while (BandOf(reading) != reads || BandOf(Game.glycemia) != blood);

        var clips = Game.View.popUpDoctor.Clips;
        // Clears earlier lines, so that what is collected below comes from opening the scene.
        clips.Dismiss();
        _player.Open("CGM");

        Assert.Equal(BandText(reads), _player.Read("bandText"));
        string[] said = [.. new[] { clips.Current! }.Concat(clips.Waiting).Select(clip => clip.PathToAudio)];
        // 12 and 6 stand for any glucose in the high and the ok band. The rows give no other
        // reading, so two values are enough.
        var assessment = GuideScript.ForGlycemia(reads == "high" ? 12 : 6).Select(advice => "en" + advice.GirlClip);
        var ofTheBlood = GuideScript.ForGlycemia(blood == "low" ? 3.5 : 6).Select(advice => "en" + advice.GirlClip);
        Assert.Subset(said.ToHashSet(), assessment.ToHashSet());
        // Lines shared by both assessments prove nothing, so they are removed first. Of those that
        // belong to the blood's band alone, none may have been said.
        Assert.Empty(ofTheBlood.Except(assessment).Intersect(said));

        // Clear of the ends of the range, where the figure shown may round to the other side.
        static string BandOf(double glucose) => glucose switch { < 3.9 => "low", > 10.1 => "high", > 4.1 and < 9.9 => "ok", _ => "at an end" };
    }

    [Theory]
    [InlineData(GlycemiaUnits.mmoll, false)]
    [InlineData(GlycemiaUnits.mmoll, true)]
    [InlineData(GlycemiaUnits.mgdl, true)]
    public void A_child_who_follows_the_hints_calibrates_with_what_a_finger_prick_shows(GlycemiaUnits units, bool fromAbove)
    {
        // The glucose is taken well away from the first entry of 8 mmol/l, so that the hints need both sizes of step.
        if (fromAbove)
        {
            Game.Intake.AddInsulinNow(12);
        }
        else
        {
            Game.Intake.addNewFood(new(Game.timeManager.gameTime, 120, Kgabs: 1));
        }

        // Runs until the glucose is below 6 or above 12, for at most 600 game minutes. The glucose
        // is refreshed after each move of the clock, since the loop condition reads it.
        for (var minutes = 0; (fromAbove ? Game.glycemia > 6 : Game.glycemia < 12) && minutes < 600; minutes++)
        {
            Game.timeManager.gameTime += TimeSpan.FromMinutes(1);
            Game.Glucose.updateGlycemia();
        }

        FitSensor();
        Game.Settings.setGlycemiaUnits(units);
        _player.Open("CGMCalibration");
        var first = double.Parse(_player.Read("currentGlycemiaText"), CultureInfo.InvariantCulture);
        var (entered, pricked) = (first, 0.0);

        // The last argument notes the entry on the screen and the finger-prick value together
        // while the hints are followed. The pair noted last is the one compared after the
        // calibration.
        Follower.FollowUntil(_player, () => Game.cgmManager.lastCalibration != default, () => (entered, pricked) = (
            double.Parse(_player.Read("currentGlycemiaText"), CultureInfo.InvariantCulture),
            MeasurementManager.ReadingIn(Game.glycemia, Game.Settings.ShowsMmol)));

        // Confirms that the blood really lay on the intended side of the first entry, so that the
        // hints had to lead down in one case and up in the other.
        Assert.Equal(fromAbove, pricked < first);
        // The entry must match to the last digit a meter shows: one decimal in mmol/l, none in
        // mg/dl.
        Assert.Equal(Math.Round(pricked, Game.Settings.ShowsMmol ? 1 : 0, MidpointRounding.AwayFromZero), entered, 1e-9);
    }

    [Fact]
    public void The_bolus_shown_is_given_and_taken_off_the_next_proposal()
    {
        Game.cgmManager.hasPump = true;
        _player.Open("PumpBolus");
        // Nothing has been given yet, so the proposal is the meal's 7.0 alone. One small step down
        // then makes the dose 6.9.
        Assert.Equal(("7.0", "0.0", "0.0"), (_player.Read("bolus_meal"), _player.Read("bolus_correction"), _player.Read("bolus_applied")));
        _player.Tap("decreaseExactButton");
        _player.Tap("next");
        _player.WaitForScene("Kitchen");

        var dose = Game.avatar.appliedInsulins[^1];
        Assert.Equal((6.9, InsulinType.REGULAR), (dose.unit, dose.type));

        _player.Open("PumpBolus");
        // 7.0 − 6.9 leaves 0.1, which is still shown as the value but is too little to count as
        // needed.
        Assert.True(_player.Sees("insulinNotNeeded"));
        Assert.Equal("−6.9", _player.Read("bolus_applied"));
        Assert.Equal("0.1", _player.Read("actualInsulinValue"));
        // A large step down from 0.1 stops at 0.0 instead of going negative, and the small step
        // down is then disabled.
        _player.Tap("decreaseCrudeButton");
        Assert.Equal("0.0", _player.Read("actualInsulinValue"));
        Assert.False(_player.CanTap("decreaseExactButton"));
    }

    /// <summary>
    /// The need is meal + correction − applied, but not below 0: 0 + 1 − 7 gives 0. A remainder of
    /// 0.5 is proposed but does not count as needed.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 0, 9, true)]
    [InlineData(7, 0, 6.5f, 0.5f, false)]
    [InlineData(0, 1, 7, 0, false)]
    public void The_pump_proposes_what_is_still_missing(float meal, float correction, float applied, float need, bool isNeeded)
    {
        var proposal = new BolusProposal(meal, correction, applied);

        Assert.Equal((need, isNeeded), (proposal.Need, proposal.IsNeeded));
    }

    /// <summary>
    /// Fits the sensor as of the current game time without going through the fitting scene, so a
    /// test that moves the clock first must do so before this call.
    /// </summary>
    private void FitSensor() => (Game.cgmManager.hasCGM, Game.cgmManager.sensorActivated) = (true, Game.timeManager.gameTime);

    /// <summary>An overdose at breakfast takes the glucose from above the range to below it, and a calibrated sensor follows it seven minutes late.</summary>
    private void FallWithAFaithfulSensor()
    {
        Game.Intake.addNewInsulin(new InsulinItem(Game.timeManager.gameTime.AddMinutes(-5), 25, InsulinType.REGULAR));
        FitSensor();
        // Zero means no calibration error, so the sensor differs from the blood by its delay and
        // its ripple and not by a bad entry.
        Game.cgmManager.calibrationQuality = 0;
    }

    /// <summary>
    /// Looks the band up in the game's own texts, so the tests compare with the wording in the
    /// current language.
    /// </summary>
    private string BandText(string band) => _player.Stage.Texts.Get(Phrase.Of($"measurement_{band}"));
}
