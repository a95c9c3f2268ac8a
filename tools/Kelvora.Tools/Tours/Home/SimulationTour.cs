/*
 * Drives the settings, the day picker and the glycemia graph, in that order and with one player.
 * The first two steps work almost wholly through taps, keys and the wheel, while the last writes
 * insulin, food and time straight into the running game. Each step ends in WatchGraph, which holds
 * the tour until the line is complete, so the snaps after it show a finished graph.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The settings from top to bottom, a day put together in the picker, and the graph of each and of the running game.</summary>
public sealed class SimulationTour : Tour
{
    /// <summary>Replaces the text of a field and confirms it.</summary>
    public static void Enter(Player player, string field, string text)
    {
        // No wait after the tap, because the typing follows at once. The moment is spent after
        // Enter instead, when the field has taken the value.
        player.Tap(field, thenWait: 0);
        player.Type(text);
        player.Key(Key.Enter);
        player.Wait(Player.Moment);
    }

    /// <summary>Waits for the graph to open and its line to be drawn.</summary>
    public static GraphPlot WatchGraph(Player player)
    {
        // The scene comes first, because the condition below looks up the plot and needs it on
        // stage.
        player.WaitForScene(SceneNames.Graph);
        player.WaitUntil(() => player.Find<GraphPlot>().IsComplete, "the line");
        return player.Find<GraphPlot>();
    }

    public override void Play(Player player)
    {
        VisitSettings(player);
        PickADay(player);
        WatchRunningGame(player);
    }

    private static void VisitSettings(Player player)
    {
        player.Tap(DoctorCard.CloseButton);
        player.Open(SceneNames.Settings);
        player.Snap("page0");
        player.Tap("mgdl");
        var form = player.Find<Form>();
        // The offset is noted before each turn of the wheel and must have grown after it. A form
        // that stops short of its end therefore throws instead of looping for ever, and one that
        // fits without scrolling gives no page beyond page0.
        for (var page = 1; form.Offset is var before && before < form.MaxOffset; page++)
        {
            player.Wheel(-8);
            if (form.Offset <= before)
            {
                throw new PlayFailure("The wheel does not scroll the settings on.");
            }

            player.Snap($"page{page}");
        }

        // The tap on warning_close relies on this value being refused; a value the field accepted
        // would leave no warning to close.
        Enter(player, "targetBG", "200");
        player.Snap("refused");
        player.Tap("warning_close");
        player.Tap("startSimulation");
        WatchGraph(player);
        player.Snap("mgdl");
        player.Tap("view");
        WatchGraph(player);
        player.Snap("insulin");
        player.Tap("back");
        player.Tap("mmol");
    }

    private static void PickADay(Player player)
    {
        player.Open(SceneNames.Simulation);
        foreach (var meal in Enum.GetValues<DayTime>())
        {
            // The third snack takes the fourth dish and all other meals the first, so the menu of
            // snack3 needs at least four entries.
            player.Tap(Menus.For(meal)[meal == DayTime.snack3 ? 3 : 0].Name);
            player.Snap(meal.ToString());
            player.Tap("next", thenWait: 0.6);
        }

        Enter(player, "short2", "12");
        player.Snap("doses");
        player.Tap("goToSimulation");
        player.Snap("ready");
        player.Tap("arrow");
        WatchGraph(player);
        player.Snap("library");
        // Set directly, without a tap, so that the next step starts with the flag off.
        player.Game.Manager.Graph.simulateFromBook = false;
    }

    private static void WatchRunningGame(Player player)
    {
        var game = player.Game.Manager;
        // Insulin and food are stamped with the present time before the clock moves. Moving it
        // first would leave them no age at all, instead of three hours for the graph to show.
        game.Intake.addNewInsulin(new(game.timeManager.gameTime, 7, InsulinType.REGULAR));
        game.Intake.addNewFood(new(game.timeManager.gameTime, 40, Kgabs: 1));
        game.timeManager.gameTime += TimeSpan.FromHours(3);
        game.Graph.showActualGlycemia(true);
        WatchGraph(player);
        player.Snap("running");
    }
}
