/*
 * Checks the game from the home scene: the clock and its six periods, glucose, food and insulin,
 * saves, warnings, money, levels and quitting. Each test case has its own Player, already at home,
 * and mixes taps with direct calls on the manager. FollowThePlan enters the planned food and
 * insulin of the current period and RunToNextPeriod warps to the next, so together they play days
 * quickly. FallIntoALow and ClockIsHeld serve the tests of the held clock. Tests that alter a save
 * do so between Quit and Launch, when no running game can write over it.
 */
using System.Text.Json.Nodes;
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Tasks;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Tools.Caring;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Core.Hub;

public sealed class GameManagerTests : IDisposable
{
    /// <summary>
    /// The date on which a new game starts here; the expected times are counted from it.
    /// </summary>
    private static readonly DateTime FirstDay = new(2025, 3, 17);

    private readonly Player _player = Player.AtHome();

    private GameManager Game => _player.Game.Manager;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_new_game_begins_at_breakfast_with_the_doctor_calling()
    {
        Assert.Equal(FirstDay.AddHours(6), Game.timeManager.gameTime.ToWholeMinute());
        Assert.Equal((3000, 1, 160), (Game.getMoney(), Game.getLevel(), Game.Levels.Experience));
        Assert.Equal(5, Game.avatar.foodInventory.Sum(food => food.count));
        // 1 to 5 April is 15 to 19 days after the first day.
        Assert.InRange(Game.Illness.nextIllnessDay.Date, new DateTime(2025, 4, 1), new DateTime(2025, 4, 5));
        Assert.Contains(Game.Tasks.GetCurrentTasks(), task => task is { Type: TypeOfTask.Tutorial, Done: true });
        Assert.Contains("voice/en/breakfast", _player.Host.Heard);
        Assert.True(Game.View.topPanel.Level.IsBouncing);
    }

    [Fact]
    public void Three_days_by_the_plan_stay_safe_with_a_restart_in_every_period()
    {
        // Three days of six periods make 18 rounds, each with a meal, a restart and a warp to the
        // next period.
        for (var period = 0; period < 3 * 6; period++)
        {
            FollowThePlan();
            var (time, glycemia) = (Game.timeManager.gameTime, Game.glycemia);

            _player.Restart();

            // A restart may cost a few seconds of game time, while the glucose must come back the
            // same to within a billionth.
            Assert.InRange(Game.timeManager.gameTime - time, TimeSpan.Zero, TimeSpan.FromSeconds(5));
            Assert.Equal(glycemia, Game.glycemia, tolerance: 1e-9);
            Assert.InRange(Game.glycemia, 3, 15);
            RunToNextPeriod();
            // FollowThePlan raised these counters, so zeros here show that the new period cleared
            // them.
            Assert.Equal((0, 0), (Game.Intake.lastFoodUnit, Game.Intake.lastInsulinUnit));
            Assert.Equal(Process.StartOf(Game.timeManager.dayTime), Game.Guide.p.CurrentState);
        }

        Assert.Equal(FirstDay.AddDays(3).AddHours(6), Game.timeManager.gameTime.ToWholeMinute());
        Assert.Equal(3, Game.timeManager.countDays);
        // Of the 18 meals eaten only the latest five or six are still listed.
        Assert.InRange(Game.avatar.consumedFood.Count, 5, 6);
    }

    [Fact]
    public void A_restart_after_weeks_leaves_the_glucose_as_it_was_and_the_earlier_days_few()
    {
        for (var period = 0; period < 20 * 6; period++)
        {
            FollowThePlan();
            var next = (DayTime)((period + 1) % 6);
            // Jumps straight to seven minutes into the next period. After period 5, for example,
            // (5 + 1) / 6 adds one day and (5 + 1) % 6 gives period 0, so the clock lands on
            // breakfast of the second day.
            Game.timeManager.gameTime = FirstDay.AddDays((period + 1) / 6) + next.Start() + TimeSpan.FromMinutes(7);
            _player.Wait(1);
        }

        var glycemia = Game.glycemia;

        _player.Restart();

        Assert.Equal(glycemia, Game.glycemia, tolerance: 0.05);
        // The plan gives four doses a day, three with main meals and one in the evening. Of the 80
        // doses of twenty days, those of 12 to 14 days, 48 to 56 in number, are kept as earlier
        // days.
        Assert.InRange(Game.Intake.Earlier!.doses.Length, 4 * 12, 4 * 14);
    }

    [Theory]
    [InlineData("\"doses\":[", "\"doses\":[null,", true)]
    [InlineData("\"start\":\"2025", "\"start\":\"1025", true)]
    [InlineData("\"meals\"", "", true)]
    [InlineData("\"followedBy\":{\"applicationTime\":\"2025-03-1", "\"followedBy\":{\"applicationTime\":\"2025-03-2", false)]
    public void Earlier_days_that_are_damaged_or_of_another_save_cost_the_game_nothing(string sound, string damaged, bool isSetAside)
    {
        FollowThePlan();
        // The extra 7 coins show that the main save is still loaded: 3000 + 7 = 3007.
        Game.addMoney(7);
        _player.Quit();
        _player.Files.Write(EarlierDaysFile.FileName, _player.Files.ReadText(EarlierDaysFile.FileName)!.Replace(sound, damaged));

        _player.Launch();

        Assert.Null(Game.Intake.Earlier);
        Assert.Equal((3007, isSetAside), (Game.getMoney(), _player.Files.Exists(EarlierDaysFile.FileName + ".bad")));
    }

    [Fact]
    public void A_new_period_waits_until_the_player_is_home_again()
    {
        _player.Tap("btn_warp");
        _player.Stage.Scenes.Add("Elsewhere", () => new Elsewhere(Orientation.Portrait));
        Game.goTo("Elsewhere");
        // Two seconds before snack1 begins at 09:00, so the five seconds of waiting would pass the
        // boundary even at normal speed. The period must still be breakfast, and the warp tapped
        // earlier must have dropped to 1.
        Game.timeManager.gameTime = FirstDay.AddHours(9).AddSeconds(-2);
        _player.Wait(5);
        Assert.Equal((1, DayTime.breakfast, false), (Game.timeManager.timeWarp, Game.timeManager.dayTime, _player.Sees("topPanel")));

        Game.GoHome();
        _player.Wait(1.5);

        Assert.Equal((DayTime.snack1, true), (Game.timeManager.dayTime, _player.Sees("topPanel")));
    }

    [Fact]
    public void An_untreated_low_holds_the_clock_until_sugar_is_given()
    {
        Overdose();
        _player.WaitUntil(() =>
        {
            // The condition also steers the clock on every check: warp until the glucose is low,
            // then 0. The low is therefore caught where it begins instead of being run through.
            Game.timeManager.Speed.changeTimeWarp(Game.Glucose.IsLow ? 0 : ClockSpeed.Warp);
            return Game.Glucose.IsLow;
        });
        _player.Wait(2);

        Assert.Equal(new HomeAlerts(bubble: true, sugarBtn: true, glucagonBtn: true), Game.Alerts);
        Assert.Equal((1, false), (Game.timeManager.timeWarp, _player.CanTap("btn_faster")));

        // No sugar is given here; the flag is set directly. Setting hypoWasTreated to false is
        // what lets go of the clock, so go by this effect when using the flag.
        Game.Glucose.hypoWasTreated = false;
        _player.Wait(1.5);

        Assert.Equal((false, true), (Game.Alerts.bubble, _player.CanTap("btn_faster")));
    }

    /// <summary>A meal on the way down is no treatment of the low that follows, and no restart makes it one.</summary>
    [Fact]
    public void A_low_holds_the_clock_through_restarts_until_fast_sugar_is_given()
    {
        FallIntoALow(mealOnTheWayDown: true);
        Assert.True(ClockIsHeld());

        // The second restart loads what the first restarted game saved, so a hold that survives
        // only one round would be found out.
        for (var restart = 0; restart < 2; restart++)
        {
            _player.Restart();
            _player.Wait(1.5);
            Assert.True(Game.Glucose.IsLow);
            Assert.True(ClockIsHeld() && Game.Alerts.bubble);
        }

        _player.Tap("sugarBtn");
        _player.WaitForScene(SceneNames.FastCarbs);
        _player.Tap("btn_juice");
        _player.WaitForScene("Kitchen");
        _player.Wait(1.5);

        // The first pass looks at the running game, the second at a restarted one. The glucose is
        // still low in both, so it is the juice that released the clock and not a recovery.
        foreach (var restart in new[] { false, true })
        {
            if (restart)
            {
                _player.Restart();
                _player.Wait(1.5);
            }

            Assert.True(Game.Glucose.IsLow);
            Assert.False(ClockIsHeld());
        }
    }

    /// <summary>A save that does not say whether the low was treated takes any food since the glucose left the range for treatment.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_save_that_does_not_keep_the_hold_holds_the_clock_unless_food_came_after_the_range(bool mealOnTheWayDown, bool held)
    {
        FallIntoALow(mealOnTheWayDown);
        _player.Quit();
        var record = JsonNode.Parse(_player.Files.ReadText(PlayerData.FileName)!)!.AsObject();
        // Remove returns true only if the property was there, so the test fails if the save stops
        // writing it under this name.
        Assert.True(record.Remove(nameof(BloodGlucose.hypoWasTreated)));
        _player.Files.Write(PlayerData.FileName, record.ToJsonString());

        _player.Launch();
        _player.Wait(1.5);

        // Without this check, a clock that runs could simply mean that the glucose had risen
        // again.
        Assert.True(Game.Glucose.IsLow);
        Assert.Equal(held, ClockIsHeld());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_timed_task_counts_down_and_fails_at_an_extreme(bool feast, bool succeeds)
    {
        var row = TaskDatabase.Load(Game.Catalogues).ToList().FindIndex(task => task.Type == TypeOfTask.TimedNoHyperGlycemia);
        // LoadNext3Tasks moves on by one batch, so the number stored is one less than the batch
        // that holds the row. With batches of three, row 7 gives 7 / 3 - 1 = 1, and the load
        // brings batch 2 with rows 6 to 8.
        _player.Stage.SavedSettings.SetInt(TaskManager.PREF_TASK_BATCH, (row / TaskManager.BatchSize) - 1);
        Game.Tasks.LoadNext3Tasks();
        var task = Game.Tasks.GetTimedTask()!;
        // The start is moved so that the countdown ends exactly one hour from now, whatever its
        // full length. After one second the timer therefore reads 00:59:59.
        Game.Tasks.StartCountdown(task, Game.timeManager.gameTime.AddHours(1).AddSeconds(-task.CutdownAmountTime));
        Game.Intake.addNewFood(new FoodItem(Game.timeManager.gameTime.AddMinutes(-30), feast ? 400 : 0, 1));
        _player.Wait(1);
        Assert.Equal("00:59:59", _player.Read("taskTimer"));

        // 07:30 lies past the end of the countdown, so the task is done in both cases and only its
        // success depends on the feast.
        HubTour.FastForwardTo(_player, FirstDay.AddHours(7.5));

        Assert.Equal((true, succeeds, false), (task.Done, task.TimedTaskSuccessfull, _player.Sees("taskCutdown")));
    }

    [Fact]
    public void Money_shows_on_the_panel_and_is_reported()
    {
        Game.subtractMoney(3050);
        _player.Wait(0.2);

        // 3000 - 3050 = -50: spending may take the money below zero, and the log gives the amount
        // without a sign.
        Assert.Equal(("-50", "-3050"), (_player.Read("moneyText"), _player.Read("bonusMoney")));
        Assert.Contains(_player.Host.LogLines, line => line.EndsWith("money_spend value=3050", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(21.5)] // the meter and the pen wait for breakfast just under the money
    [InlineData(6.7)] // the sun hangs under the money
    public void A_reward_on_the_panel_covers_none_of_its_icons_or_words(double hour)
    {
        Game.timeManager.gameTime = FirstDay.AddHours(hour);
        _player.Wait(1);
        var panel = Game.View.topPanel;
        // These two pictures lie behind the whole panel, so a figure drawn over them covers
        // nothing that has to be read.
        string[] backdrops = ["panel/board", "panel/day_strip"];
        var figures = panel.Gains.Tree().OfType<BonusText>().ToList();
        var covered = new SortedSet<string>(StringComparer.Ordinal);

        Game.addMoney(50);
        Game.addExperience(20);
        // Also proves that there are exactly two figures, one for the money and one for the
        // experience, and that both have started to show.
        Assert.Equal([true, true], figures.Select(figure => figure.IsShown));
        var until = _player.Host.Now.AddSeconds(5);
        while (figures.Any(figure => figure.IsShown))
        {
            Assert.True(_player.Host.Now < until, "The gains still show after five seconds.");
            // Collected anew at each step, because what is shown and where it stands can change
            // while the figures move.
            var shown = panel.Tree().Where(node => node.IsShown && node is Picture or Label or Bar && !figures.Contains(node)).ToList();
            foreach (var (figure, node) in figures.Where(figure => figure.IsShown).SelectMany(figure => shown.Select(node => (figure, node))))
            {
                if (figure.StageBounds.IntersectsWith(node.StageBounds) && !(node is Picture picture && backdrops.Contains(picture.Art)))
                {
                    // A set names each overlap once however many steps it lasts, and the assertion
                    // at the end reports all of them together.
                    covered.Add($"{figure.Name} over {(node as Picture)?.Art ?? node.Name}");
                }
            }

            // Moves both the animation and the host's time on; without it the loop would neither
            // end nor reach its time limit.
            _player.Step();
        }

        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void A_level_is_earned_at_two_hundred_points(int gain, bool earned)
    {
        Game.addExperience(gain);

        Assert.Equal((earned, 1), (Game.Levels.levelUp, Game.getLevel()));
    }

    [Fact]
    public void A_shop_leads_back_only_to_the_scene_that_has_just_opened_it()
    {
        var loaded = new List<string>();
        // Scene names go into a list instead of being loaded, so the order of the calls alone
        // decides the result.
        var buttons = new ButtonBehaviour(Game, loaded.Add, _player.Stage.Log);

        buttons.goToPharmacyShopFromKeto();
        buttons.exitFromPharmacyShop();
        // The way back to Keto is used up by the first exit, so the second leads to the general
        // shops. Going to the Kitchen likewise drops the way back from the food shop.
        buttons.exitFromPharmacyShop();
        buttons.goToFoodShopFromFood();
        buttons.goTo("Kitchen");
        buttons.exitFromFoodShop();

        Assert.Equal(["shop_pharmacy", "Keto", "Shops all", "ShopFood", "Kitchen", "Shops all"], loaded);
    }

    [Fact]
    public void A_warning_links_to_its_page_only_when_it_has_one()
    {
        Game.ShowWarning("Careful", "sport");
        _player.WaitFor("warning_link");
        _player.Tap("warning_link");
        Game.ShowWarning("Careful again");

        // Only the first warning was given a page, so one address is opened and the second warning
        // must not keep the old link.
        Assert.Single(_player.Host.OpenedAddresses);
        Assert.False(_player.Sees("warning_link"));
    }

    [Fact]
    public void The_longest_warning_stays_on_the_stage_when_it_turns_sideways()
    {
        _player.Stage.Language.ChangeLanguage("cs");
        Game.ShowWarning(Phrase.Of("illness_began_Adam"));
        // The warning is already open in portrait when the scene turns to landscape, so its card
        // has to be laid out again to fit 960 by 540.
        _player.Stage.Scenes.Add("Sideways", () => new Elsewhere(Orientation.Landscape));
        _player.Open("Sideways");

        Assert.True(SKRect.Create(960, 540).Contains(Game.View.popUpWarning.Card.StageBounds));
    }

    [Fact]
    public void Escape_asks_before_quitting()
    {
        _player.Key(Key.Escape);
        _player.Tap("popUpQuit_no");
        Assert.False(_player.Stage.WantsToQuit);

        _player.Key(Key.Escape);
        _player.Tap("popUpQuit_yes");
        Assert.True(_player.Stage.WantsToQuit);
    }

    /// <summary>25 units at 05:55 and the fastest speed, with a meal by pointer at about 3.1 mmol/l if asked, until the glucose is below 3.</summary>
    private void FallIntoALow(bool mealOnTheWayDown)
    {
        Game.Intake.addNewInsulin(new InsulinItem(FirstDay.AddHours(6).AddMinutes(-5), 25, InsulinType.REGULAR));
        if (mealOnTheWayDown)
        {
            _player.Tap("btn_faster");
            _player.WaitUntil(() => Game.glycemia <= 3.15, "the glucose falling to 3.1", atMostSeconds: 400);
            // Back to normal speed before cooking, so that the glucose hardly falls while the meal
            // is being made. The range check afterwards confirms that the meal came before the
            // low, which begins under 3.
            _player.Tap("btn_normal");
            new Cook(_player, new(_player)).ServeMeal();
            Assert.InRange(Game.glycemia, 3, 3.2);
        }

        _player.Tap("btn_warp");
        _player.WaitUntil(() => Game.Glucose.IsLow, "a low");
        // Gives the game time to notice the low and hold the clock before a test looks at it.
        _player.Wait(1.5);
    }

    private bool ClockIsHeld() =>
        (Game.timeManager.timeWarp, _player.CanTap("btn_faster"), _player.CanTap("btn_warp")) switch
        {
            (1, false, false) => true,
            (_, true, true) => false,
            var speeds => throw new Xunit.Sdk.XunitException($"The speed buttons are half held: {speeds}"),
        };

    private void Overdose()
    {
        for (var dose = 0; dose < 3; dose++)
        {
            // Three doses of 15 make 45 units, enough for a low without any waiting for meals.
            Game.Intake.AddInsulinNow(15);
        }
    }

    private void FollowThePlan()
    {
        var (now, period) = (Game.timeManager.gameTime, Game.timeManager.dayTime);
        // The settings count from 1 and the periods from 0, so breakfast reads food 1 and the last
        // snack food 6.
        var grams = Game.Settings.getFood((int)period + 1);
        Game.Intake.addNewFood(new FoodItem(now, grams, 1));
        Game.Intake.lastFoodUnit += grams;
        if (period.IsMainMeal())
        {
            // Main meals are every second period: 0, 2 and 4 become insulin settings 1, 2 and 3.
            Game.Intake.addNewInsulin(new InsulinItem(now, Game.Settings.getInsulin(((int)period / 2) + 1), InsulinType.REGULAR));
            Game.Intake.lastInsulinUnit++;
        }
        else if (period == DayTime.snack3)
        {
            // The long-acting evening dose has setting 8 and, unlike the meal doses, is not
            // counted in lastInsulinUnit.
            Game.Intake.addNewInsulin(new InsulinItem(now, Game.Settings.getInsulin(8), InsulinType.ANALOG_LONG));
        }
    }

    private void RunToNextPeriod()
    {
        // Remembered before the warp, since the wait ends on any change of period.
        var period = Game.timeManager.dayTime;
        _player.Tap("btn_warp");
        _player.WaitUntil(() => Game.timeManager.dayTime != period);
    }

    private sealed class Elsewhere(Orientation orientation) : Scene
    {
        public override Orientation Orientation => orientation;
    }
}
