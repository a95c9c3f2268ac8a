/*
 * Plays one full day in the Czech game by pointer, from breakfast round to the next breakfast. In
 * each period the child measures, injects and eats as that period asks, then visits the level
 * screen, and the game is restarted before the clock is warped on. Measure, Inject and Eat all
 * start from the home and finish through ComeHome, so they can follow one another in any order the
 * period needs. The doses, sleep, level and log are checked once the day is over.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Core.Hub;

/// <summary>The scenes of a day, played one after another by pointer, as the doctor asks for them.</summary>
public sealed class WholeDayTests : IDisposable
{
    private const int PortionGrams = 10;
    /// <summary>
    /// The number of the setting that holds the evening dose, not an amount of units.
    /// </summary>
    private const int EveningDose = 8;

    private readonly Player _player = Player.AtHome("cs");

    private GameManager Game => _player.Game.Manager;

    private DayTime Period => Game.timeManager.dayTime;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_child_who_follows_the_doctor_gets_through_a_day_well_and_a_level_up()
    {
        var periods = 0;
        // The day starts at breakfast and also ends there, so the condition can only be tested
        // after a round.
        do
        {
            // Fails on one round more than there are periods, instead of playing on for ever.
            Assert.True(periods++ < Enum.GetValues<DayTime>().Length, "The periods of the day never came round to breakfast.");
            if (Period.IsMainMeal())
            {
                Measure();
                Inject("short", Game.Settings.getInsulin(((int)Period / 2) + 1));
                Eat();
            }
            else if (Period == DayTime.snack3)
            {
                Measure();
                Eat();
                Inject("long", Game.Settings.getInsulin(EveningDose));
                // Going to bed comes last, because the child must still be asleep at breakfast for
                // the final check.
                _player.Tap("btn_bed");
                _player.Tap("btn_light");
            }
            else
            {
                Eat();
            }

            // Finished tasks are paid one after another on the level screen, and the four seconds
            // leave time for that.
            _player.Tap("levelBtn", thenWait: 4);
            ComeHome();
            _player.Restart();
            RunToNextPeriod();
        }
        while (Period != DayTime.breakfast);

        // Three short-acting doses in meal order and then the 13 units of the evening. Entries of
        // 0 units are left out.
        Assert.Equal([7, 9, 6, 13], Game.avatar.appliedInsulins.Select(dose => dose.unit).Where(units => units > 0));
        Assert.Equal((true, 1, 1), (Game.avatar.isSleeping, Game.Bars.bedroomBarValue, Game.timeManager.countDays));
        Assert.True(Game.getLevel() > 1);
        Assert.DoesNotContain(_player.Host.LogLines, line => line.StartsWith("Invalid transition", StringComparison.Ordinal));
    }

    private void Measure()
    {
        _player.Tap("btn_measurement");
        MeasurementTour.Measure(_player);
        _player.Tap("reward_ok");
        ComeHome();
    }

    private void Inject(string insulin, int units)
    {
        _player.Tap("btn_insulin");
        _player.Tap(insulin);
        TapAllowedSite();
        _player.Tap("next");
        InsulinTour.PrepareDose(_player, units);
        _player.Hold("pen_button", InsulinTour.PatientHold);
        _player.WaitFor("reward_ok");
        _player.Tap("reward_ok");
        ComeHome();
    }

    private void TapAllowedSite()
    {
        HomeTour.HearDoctorOut(_player);
        // ToList fixes the names before the first tap changes the screen. A site that brings up a
        // warning is refused, so the warning is closed and the next one tried; the first site
        // without a warning is taken.
        foreach (var site in _player.Tappable().Where(name => name.StartsWith("site_", StringComparison.Ordinal)).ToList())
        {
            _player.Tap(site);
            if (_player.Sees("warning_close"))
            {
                _player.Tap("warning_close");
            }
            else
            {
                return;
            }
        }
    }

    private void Eat()
    {
        // A plan of 40 grams, for example, becomes four different foods of 10 grams, each suited
        // to the period.
        var helpings = Game.Settings.getFood((int)Period + 1) / PortionGrams;
        string[] portions = [.. Game.FoodDB.Where(food => food.breadUnit == PortionGrams && food.isRightType((int)Period)).Take(helpings).Select(food => food.Name)];
        MealTour.Stock(_player, portions);
        _player.Tap("btn_food");
        MealTour.Serve(_player, portions);
        _player.Tap("btn_eat");
        // Eating leads either to a verdict or straight home, so both have to end the wait.
        _player.WaitUntil(() => _player.Sees("verdict") || _player.SceneName == SceneNames.Home);
        if (_player.Sees("verdict"))
        {
            _player.Tap("next");
        }

        ComeHome();
    }

    /// <summary>Sits through a celebration, if there is one, and presses back until the home can be played again.</summary>
    private void ComeHome()
    {
        // Being in the home scene is not enough: the top panel must show too. Five presses are the
        // limit, so a scene that cannot be left fails with its name.
        for (var backs = 0; _player.SceneName != SceneNames.Home || !_player.Sees("topPanel"); backs++)
        {
            Assert.True(backs < 5, $"Pressing back {backs} times did not come home from {_player.SceneName}.");
            _player.WaitFor("back");
            _player.Tap("back", thenWait: 4);
        }

        HomeTour.HearDoctorOut(_player);
    }

    private void RunToNextPeriod()
    {
        var period = Period;
        _player.Tap("btn_warp");
        _player.WaitUntil(() =>
        {
            // Checked at every step of the warp, so a short excursion between two periods is
            // caught as well.
            Assert.InRange(Game.glycemia, 3, 15);
            return Period != period;
        });
        HomeTour.HearDoctorOut(_player);
    }
}
