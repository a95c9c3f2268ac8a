/*
 * Plays the fitting of the pump and of the sensor headlessly, by tapping, holding and dragging
 * named things, and checks what is saved and which step is under way. xUnit builds a new instance
 * for each case, so each one starts with its own player at home and disposes of it afterwards. The
 * properties reach through that player on each read, so they still give current objects after a
 * restart or a change of scene. Tours do the routine parts, and the tests take over by hand where
 * the exact order or duration matters.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.InsulinPump.Fitting;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.InsulinPump;

public sealed class FittingTests : IDisposable
{
    private readonly Player _player = Player.AtHome();

    private GameManager Game => _player.Game.Manager;

    /// <summary>
    /// Loads the catalogue anew on each read, so a check sees what was stored and not a copy the
    /// test holds.
    /// </summary>
    private ItemsDatabase Stored => ItemsDatabase.Load(Game.Catalogues);

    /// <summary>
    /// Needs a fitting scene to be open; elsewhere there is no such manager to return.
    /// </summary>
    private FittingManager Fitting => _player.Stage.Scene!.Get<FittingManager>()!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_fitted_pump_is_rewarded_saved_and_delivers_as_the_clock_runs()
    {
        var money = Game.getMoney();
        _player.Open("ApplyPump");
        PumpTour.Fit(_player);
        // The restart comes before the checks, so the pump, the coins and the used set must all
        // have come back from the save.
        _player.Restart();
        Assert.Equal((true, money + 20, 0), (Game.cgmManager.hasPump, Game.getMoney(), Stored.InfusionSets.num));

        Game.timeManager.gameTime += TimeSpan.FromMinutes(25);
        _player.Wait(1);

        // Moving the clock by 25 minutes at one go must still give two separate doses of a ninth
        // of a unit. The comparison is exact, so a dose of another size is not counted.
        Assert.Equal(2, Game.avatar.appliedInsulins.Count(dose => dose.unit == 1.0 / 9));
    }

    [Fact]
    public void A_sensor_is_active_from_the_end_of_its_fitting()
    {
        _player.Open("ApplySensor");
        SensorTour.Fit(_player);

        Assert.True(Game.cgmManager.HasActiveSensor);
        Assert.InRange((Game.timeManager.gameTime - Game.cgmManager.sensorActivated).TotalSeconds, 0, 2);
    }

    [Theory]
    [InlineData("ApplyPump")]
    [InlineData("ApplySensor")]
    public void A_box_is_used_up_once_and_the_last_one_leads_to_the_pharmacy_and_back(string scene)
    {
        // One of each kind makes a sum of 2. The first visit takes one, and the second finds none
        // of its kind left, so the sum is 1 after both.
        CareSuppliesTour.Stock(_player, items => items.Sensors.num = items.InfusionSets.num = 1);
        for (var visit = 0; visit < 2; visit++)
        {
            _player.Open(scene);
            // No wait follows the first tap, so the second lands while the box is still opening
            // and must not use up another.
            _player.Tap("box", thenWait: 0);
            _player.Tap("box");
            Assert.Equal(1, Stored.Sensors.num + Stored.InfusionSets.num);
        }

        _player.Tap("shop");
        Assert.Equal("shop_pharmacy", _player.SceneName);
        _player.Tap("back");
        Assert.Equal(scene, _player.SceneName);
        Assert.False(Game.cgmManager.hasPump || Game.cgmManager.hasCGM);
    }

    [Theory]
    [InlineData("ApplyPump")]
    [InlineData("ApplySensor")]
    public void The_step_line_says_the_step_under_way_from_its_first_moment(string scene)
    {
        // What the pump says on its way through a step, besides the step's own line.
        string[] asides = ["PumpFillTube", "PumpEndInsulinDropping"];
        var wrong = new SortedSet<string>(StringComparer.Ordinal);
        // The replacement has to step the stage itself, or time would stand still. It is set
        // before the scene opens, so the very first step is checked too.
        _player.Stepper = stage =>
        {
            stage.Step();
            if (stage.Scene is FittingScene { Line: { Visible: true } line } shown && shown.Get<FittingManager>() is { } fitting)
            {
                // The line is expected to carry the help key without "Help":
                // PumpChargeSetApplicatorHelp gives PumpChargeSetApplicator.
                var step = fitting.GetHelp().KeyOrText?.Replace("Help", "", StringComparison.Ordinal);
                if (line.Text.KeyOrText != step && !asides.Contains(line.Text.KeyOrText))
                {
                    // Mismatches are gathered in a set, so one lasting many steps is reported
                    // once.
                    wrong.Add($"{line.Text.KeyOrText} in {fitting.currentState}");
                }
            }
        };

        _player.Open(scene);
        Action<Player> fit = scene == "ApplyPump" ? PumpTour.Fit : SensorTour.Fit;
        fit(_player);

        Assert.Empty(wrong);
    }

    [Fact]
    public void The_tube_fills_only_once_connected_and_goes_on_after_a_rest()
    {
        _player.Open("ApplyPump");
        _player.Tap("box", thenWait: 2);
        _player.Hold("piston", 7);
        _player.Tap("applicator_button");
        _player.Drag("tube", (430, 800));
        _player.Drag("tube", "tubeAP");

        // The earlier hold of 7 came before the tube was connected and counts for nothing, as 6
        // more does not finish the step. The rest of 0.6 then does, so the fill adds up over both
        // holds.
        _player.Hold("piston", 6);
        Assert.Equal("ConnectReservoir", Fitting.currentState);

        _player.Hold("piston", 0.6);
        Assert.Equal("PumpChargeSetApplicatorHelp", Fitting.GetHelp().KeyOrText);
    }

    [Fact]
    public void A_quick_child_meets_no_hint_of_a_step_that_is_over()
    {
        _player.Open("ApplyPump");
        PumpTour.ConnectTube(_player);
        _player.Hold("piston", 6.6);

        // The guard is tapped as soon as the tube is full, and the wait of 5 gives an outdated
        // hint time to show up.
        _player.Tap("plaster_guard", thenWait: 5);

        Assert.False(_player.Sees("chargeApplicatorHint"));
        PumpTour.PullNeedleGuard(_player);
        PumpTour.FinishFitting(_player, site: "site_3");
    }

    [Fact]
    public void The_skin_is_clean_after_the_fourth_germ_and_not_before()
    {
        _player.Open("ApplySensor");
        _player.Tap("box", thenWait: 2);
        _player.Drag("applicator", "applicatorBoxPosition");
        _player.WaitFor("site_2");
        _player.Tap("site_2");
        _player.Tap("confirm", thenWait: 1);

        // The stroke passes three of the four germs and ends on bare skin, so the step must still
        // be open.
        _player.Drag("swab", "disinfectorCollider0", "disinfectorCollider1", "disinfectorCollider2", (200, 450));
        Assert.Equal("DisinfectSensorLocation", Fitting.currentState);

        _player.Drag("swab", "disinfectorCollider3");
        Assert.Equal("PlaceSensorApplicatorAtLocation", Fitting.currentState);
    }
}
