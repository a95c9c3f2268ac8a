/*
 * Plays the glucose measurement scene and checks the stock left, the step shown, the reward and
 * the figure on the meter. The tests of supplies go through Opened, which stocks the catalogue
 * before it opens the scene, because the scene picks its first step from the stock. StepOf then
 * reads the step from the live scene, and Stored reads the counts from a catalogue loaded anew.
 * Bands and rounding are checked on static methods, without a player.
 */
using System.Globalization;
using Kelvora.Game.Care.Measurement;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Simulation;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Care;

public sealed class MeasurementTests
{
    [Fact]
    public void A_measurement_uses_one_strip_and_one_puncture_and_is_rewarded_once()
    {
        using var player = Opened(lancets: 0, sharpness: 0, packs: 2, strips: 3);
        var hub = player.Game.Manager;
        var (money, experience) = (hub.getMoney(), hub.Levels.Experience);

        MeasurementTour.Measure(player);
        player.Tap("reward_ok");

        // One of the 2 packs is opened and leaves 5 lancets, the single puncture leaves a
        // sharpness of 3, and 2 of the 3 strips remain.
        Assert.Equal((5, 3, 1, 2), Stored(player));
        Assert.Equal((money + MeasurementManager.RewardCoins, experience + 1), (hub.getMoney(), hub.Levels.Experience));
        // The game clock may run on between the reading and this check, so a gap of up to 10
        // seconds passes; a measurement time ahead of the clock does not.
        Assert.InRange((hub.timeManager.gameTime - hub.Glucose.lastMeasurementTime).TotalSeconds, 0, 10);
    }

    /// <summary>
    /// With strips in stock, an unopened pack opens the scene at TakeCapOff, a usable lancet at
    /// Cock, and a blunt one with spares at ChangeLancet. A sharpness of -1 counts as blunt, just
    /// as 0 does. Without strips a sharp lancet leads to Buy, but a blunt one with spares still
    /// opens at ChangeLancet.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 4, MeasurementStep.TakeCapOff)]
    [InlineData(1, 1, 0, 4, MeasurementStep.Cock)]
    [InlineData(3, 0, 0, 4, MeasurementStep.ChangeLancet)]
    [InlineData(3, -1, 0, 0, MeasurementStep.ChangeLancet)]
    [InlineData(0, 0, 0, 4, MeasurementStep.Buy)]
    [InlineData(3, 2, 1, 0, MeasurementStep.Buy)]
    public void The_supplies_decide_where_the_scene_opens(int lancets, int sharpness, int packs, int strips, MeasurementStep step)
    {
        using var player = Opened(lancets, sharpness, packs, strips);

        Assert.Equal(step, StepOf(player));
        // The shop also shows outside the Buy step when strips are out, as in the case with
        // sharpness -1.
        Assert.Equal(step == MeasurementStep.Buy || strips == 0, player.Sees("shop"));
        player.Tap("back");
        // Leaving the scene may save the stock, and a count that starts at 0 must not be stored as
        // negative.
        Assert.True(Stored(player).Lancets >= 0);
    }

    [Theory]
    [InlineData("thumb")]
    [InlineData("finger4")]
    public void A_changed_lancet_pricks_any_finger_and_its_wear_is_saved_on_the_way_out(string finger)
    {
        using var player = Opened(lancets: 3, sharpness: 0, packs: 0, strips: 1);
        player.Tap("btn_change_lancet");
        player.Tap("next1_2");
        MeasurementTour.Prick(player, finger);
        MeasurementTour.Read(player);
        player.Tap("back");

        // The change takes one lancet from 3 to 2, the prick leaves a sharpness of 3, and the only
        // strip is used.
        Assert.Equal((2, 3, 0, 0), Stored(player));
    }

    [Fact]
    public void The_pack_goes_in_only_with_the_cap_off_and_without_strips_the_way_leads_to_the_pharmacy()
    {
        using var player = Opened(lancets: 0, sharpness: 0, packs: 1, strips: 0);
        // The pack is dragged before the cap is tapped, so it must not go in: the step is still
        // TakeCapOff and no next button shows. LoadDevice then loads it properly.
        player.Drag("lancets", "device");
        player.Tap("device_cap");
        Assert.Equal(MeasurementStep.TakeCapOff, StepOf(player));
        Assert.False(player.Sees("next"));

        MeasurementTour.LoadDevice(player);
        Assert.True(player.CanTap("shop"));
    }

    /// <summary>
    /// Each limit is tried together with a value just below it. The names of the rows follow two
    /// patterns: "8" to "20" carry their lower limit, so 15 and 19.99 are both "15", while "4", "3"
    /// and "2" carry their upper one, so 3 and 3.99 are both "4". The limit 10 is the exception and
    /// stays in "8"; 10.01 is the first value tried in "10".
    /// </summary>
    [Theory]
    [InlineData(20, "20")]
    [InlineData(19.99, "15")]
    [InlineData(15, "15")]
    [InlineData(14.99, "10")]
    [InlineData(10.01, "10")]
    [InlineData(10, "8")]
    [InlineData(8, "8")]
    [InlineData(7.99, "ok")]
    [InlineData(4, "ok")]
    [InlineData(3.99, "4")]
    [InlineData(3, "4")]
    [InlineData(2.99, "3")]
    [InlineData(2, "3")]
    [InlineData(1.99, "2")]
    [InlineData(0, "2")]
    public void A_glucose_on_a_limit_of_the_scale_is_in_the_band_above_it_but_at_the_top_of_the_range(double glycemia, string band) =>
        Assert.Equal(band, RangeScale.BandOf(glycemia));

    /// <summary>
    /// 6.25 and 5.75 are exact in binary, so they are true halves: 6.25 goes down to 6.2 and 5.75
    /// up to 5.8, where rounding away from zero would give 6.3. The last case shows that the factor
    /// is slightly above 18, as 6 times 18 would read 108.
    /// </summary>
    [Theory]
    [InlineData(6.25, true, "en", "6.2")]
    [InlineData(5.75, true, "cs", "5,8")]
    [InlineData(7.01, true, "en", "7")]
    [InlineData(6, false, "en", "108.1")]
    public void The_meter_rounds_halves_to_even(double glycemia, bool inMmol, string language, string shown) =>
        Assert.Equal(shown, MeasurementManager.ReadingIn(glycemia, inMmol).ToString(CultureInfo.GetCultureInfo(language)));

    /// <summary>What the meter writes, read from its screen: tenths in either unit, without a trailing nought, in the player's language.</summary>
    [Theory]
    [InlineData(7.01, GlycemiaUnits.mmoll, "en", "7", "mmol/l")]
    [InlineData(5.76, GlycemiaUnits.mmoll, "cs", "5,8", "mmol/l")]
    [InlineData(6, GlycemiaUnits.mgdl, "en", "108.1", "mg/dl")]
    [InlineData(4.02, GlycemiaUnits.mgdl, "cs", "72,4", "mg/dl")]
    public void The_meter_writes_its_figure_in_the_players_unit_and_language(double glycemia, GlycemiaUnits units, string language, string figure, string unit)
    {
        using var player = Player.AtHome(language);
        var game = player.Game.Manager;
        game.Settings.setGlycemiaUnits(units);
        var at = GlucoseOnDemand.BringTo(game, glycemia);
        CareSuppliesTour.Stock(player, items => (items.Lancets.num, items.Lancets.sharpness, items.Strips.num) = (3, 4, 5));
        player.Open("Measurement");
        MeasurementTour.Prick(player);
        // Set after the prick and right before the reading, so that the strip meets the blood at
        // the time BringTo found, however long the steps before it took.
        GlucoseOnDemand.SetClock(game, at);

        MeasurementTour.Read(player);

        Assert.Equal((figure, unit), (player.Read("text_glycemia"), player.Read("text_units")));
    }

    /// <summary>
    /// The caller owns the returned player and must dispose it.
    /// </summary>
    private static Player Opened(int lancets, int sharpness, int packs, int strips)
    {
        var player = Player.AtHome();
        CareSuppliesTour.Stock(player, items => (items.Lancets.num, items.Lancets.sharpness, items.Lancets.purchased, items.Strips.num) = (lancets, sharpness, packs, strips));
        player.Open("Measurement");
        return player;
    }

    /// <summary>
    /// Works only while the measurement scene is open; without its manager this throws.
    /// </summary>
    private static MeasurementStep StepOf(Player player) => player.Stage.Scene!.Get<MeasurementManager>()!.Step;

    private static (int Lancets, int Sharpness, int Packs, int Strips) Stored(Player player)
    {
        var items = ItemsDatabase.Load(player.Game.Manager.Catalogues);
        return (items.Lancets.num, items.Lancets.sharpness, items.Lancets.purchased, items.Strips.num);
    }
}
