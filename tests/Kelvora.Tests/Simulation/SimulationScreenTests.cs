/*
 * Plays the simulation screens in a headless game that starts in Czech: the settings, the picker
 * of meals and doses, and the graph that both lead to. Values are entered through the fields as a
 * player would, and WatchGraph returns the plot, whose points the tests compare with the plan, the
 * chosen units or the running game. Numbers on screen follow the language, with a decimal comma in
 * Czech and a point in English.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Simulation;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;
using static Kelvora.Tools.Tours.SimulationTour;

namespace Kelvora.Tests.Simulation;

public sealed class SimulationScreenTests : IDisposable
{
    private readonly Player _player = Player.AtHome("cs");

    private GameManager Game => _player.Game.Manager;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Settings_survive_a_restart_and_a_reset_spares_the_language()
    {
        _player.Open("Settings");
        _player.Tap("mgdl");
        Assert.Equal("100,9009", _player.Read("targetBG"));
        // Stored as 5.0 mmol/l, the lower end of the range, which is what the check after the
        // restart finds.
        Enter(_player, "targetBG", "90");
        Enter(_player, "weight", "abc");
        Assert.Equal("40", _player.Read("weight"));
        // In grams the size of a bread unit has no use, so its field disappears.
        _player.Tap("g");
        Assert.False(_player.Sees("vjCount"));
        _player.Tap("renal_function");
        _player.Tap("renal_function_1");
        _player.Tap("lang");
        // Switches to English, which explains the words and decimal points expected from here on.
        _player.Tap("lang_1");

        _player.Restart();
        _player.Open("Settings");
        Assert.Equal((5f, "Lower"), (Game.Settings.getTargetBG(), _player.Read("renal_function")));

        _player.Tap("btn_reset");
        // The reset brings back mmol/l and bread units, so vjCount can be read again, while the
        // English text shows that the language was kept.
        Assert.Equal(("5.6", "3.9", "Normal", "10"), (_player.Read("targetBG"), _player.Read("sensitivity"), _player.Read("renal_function"), _player.Read("vjCount")));
    }

    [Fact]
    public void The_graph_of_the_settings_follows_them_and_leads_back_to_them()
    {
        _player.Open("Settings");
        _player.Tap("startSimulation");
        Assert.Equal(13.391, WatchGraph(_player).Data.Single(point => point.Hours == 6).Value, 3);
        _player.Tap("back");

        // These are the doses that are not zero by default. With all of them at zero the day has
        // no first dose to start from, so the graph is empty, not flat.
        foreach (var n in new[] { 1, 2, 3, 8 })
        {
            Enter(_player, $"insulin{n}", "0");
        }

        _player.Tap("startSimulation");
        Assert.Empty(WatchGraph(_player).Data);
        Assert.True(_player.Sees("empty"));
    }

    /// <summary>
    /// The default meals are 40, 10, 50, 10, 40 and 10 g. At 12 g to the unit, 40 g is 3.33 and
    /// shows as 3,5, 10 g is 0.83 and shows as 1, and 50 g is 4.17 and shows as 4.
    /// </summary>
    [Theory]
    [InlineData(GlycemiaUnits.mmoll, Settings.ShowBreadUnits, 10, "pod 4", "4–10", "nad 10", "4 1 5 1 4 1", "VJ")]
    [InlineData(GlycemiaUnits.mgdl, Settings.ShowGrams, 10, "pod 72", "72–180", "nad 180", "40 10 50 10 40 10", "g")]
    [InlineData(GlycemiaUnits.mgdl, Settings.ShowBreadUnits, 12, "pod 72", "72–180", "nad 180", "3,5 1 4 1 3,5 1", "VJ")]
    public void The_graph_writes_its_bands_and_meals_in_the_chosen_units(GlycemiaUnits glucose, int carbs, int gramsPerUnit, string low, string inRange, string high, string meals, string mealUnit)
    {
        Game.Settings.setGlycemiaUnits(glucose);
        Game.Settings.setShowUnits(carbs);
        Game.Settings.setOneUnitIs(gramsPerUnit);
        _player.Open("Settings");
        _player.Tap("startSimulation");
        WatchGraph(_player);

        Assert.Equal(($"Nízká ({low})", $"V cíli ({inRange})", $"Vysoká ({high})"), (_player.Read("graph_hypo"), _player.Read("graph_aim"), _player.Read("graph_hyper")));
        Assert.Equal((meals, mealUnit), (_player.Read("meals"), _player.Read("mealUnit")));
    }

    [Fact]
    public void The_picker_keeps_one_dish_a_meal_between_visits_and_mends_refused_doses()
    {
        _player.Open("Simulation");
        _player.Tap("dish_muffin");
        // A second dish for the same meal replaces the first, so the plan below holds 55 g there
        // and not the sum of both.
        _player.Tap("dish_muffin_juice");
        ChooseMeal(DayTime.snack2);
        _player.Tap("dish_hot_dog");

        // Opening the picker again must keep the dishes chosen so far.
        _player.Open("Simulation");
        ChooseMeal(DayTime.snack3);
        _player.Tap("next");
        Enter(_player, "short1", "20");
        // 25 is above the limit of 20, so the field goes back to its 9 units; text that is no
        // number leaves long4 at 0.
        Enter(_player, "short2", "25");
        Enter(_player, "long4", "many");
        Assert.Equal(("9", "0"), (_player.Read("short2"), _player.Read("long4")));
        _player.Tap("goToSimulation");
        _player.Tap("arrow");

        Assert.Equal([55, 0, 0, 20, 0, 0], Game.Graph.FoodPick.Plan.Meals);
        Assert.Equal([20, 9, 6, 0, 0, 0, 0, 0], Game.Graph.FoodPick.Plan.Doses);
        // A first dose of 20 units has to pull the glucose below 4, the lower end of the range.
        Assert.Contains(WatchGraph(_player).Data, point => point.Value < 4);
    }

    [Fact]
    public void Once_every_meal_has_its_dish_the_hints_lead_through_the_doses_to_the_graph()
    {
        _player.Open("Simulation");
        foreach (var _ in Enum.GetValues<DayTime>())
        {
            // Takes whichever dish is offered first, so the test does not depend on the menu of a
            // meal.
            _player.Tap(_player.Tappable().First(name => name.StartsWith("dish_", StringComparison.Ordinal)));
            _player.Tap("next");
        }

        Follower.FollowUntil(_player, () => _player.SceneName == "Graph");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void The_graph_of_the_running_game_shows_its_glucose_and_leads_home(int hoursLater)
    {
        // Worked out before the clock moves: 20 hours after six it is two in the morning of the
        // next date, but the graph still starts on the day before.
        var morning = Game.timeManager.gameTime.Date.AddHours(6);
        Game.timeManager.gameTime += TimeSpan.FromHours(hoursLater);
        Game.Graph.showActualGlycemia(true);

        var plot = WatchGraph(_player);
        Assert.Equal(Game.getGlycemiaAt(morning.AddHours(plot.Data[0].Hours)), plot.Data[0].Value, 3);
        // A plot without a current time gives -1 and fails in both cases. The tolerance of six
        // minutes allows for game time that passes while the graph opens.
        Assert.Equal(hoursLater, plot.Now ?? -1, tolerance: 0.1);
        _player.Tap("back");
        Assert.Equal(("Kitchen", true), (_player.SceneName, Game.View.topPanel.Visible));
    }

    private void ChooseMeal(DayTime meal)
    {
        _player.Tap("foodOptions");
        // The entries of the list are numbered by the value of DayTime, so the two must stay in
        // step.
        _player.Tap($"foodOptions_{(int)meal}");
    }
}
