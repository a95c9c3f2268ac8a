using Kelvora.Game.Core;
using Kelvora.GlycemiaSimulator;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Simulation;

/// <summary>Which day the graph plots, and where its back button leads. The button that opens the graph says which.</summary>
public sealed class LineGraphManager(PlayerHub hub, DebugLog log)
{
    /// <summary>Plot the picker's day. This goes before <see cref="simulateActualGlycemia"/>.</summary>
    public bool simulateFromBook { get; set; }

    /// <summary>Plot the running game rather than the day planned in the settings.</summary>
    public bool simulateActualGlycemia { get; set; }

    /// <summary>The picker's day.</summary>
    public FoodPick FoodPick { get; } = new();

    public bool ShowsRunningGame => simulateActualGlycemia && !simulateFromBook;

    /// <summary>Opens the graph of the running game, or else of the day planned in the settings.</summary>
    public void showActualGlycemia(bool t)
    {
        simulateActualGlycemia = t;
        hub.goTo(SceneNames.Graph);
    }

    /// <summary>Opens the graph of the picker's day.</summary>
    public void showGlycemiaBook()
    {
        simulateFromBook = true;
        hub.goTo(SceneNames.Graph);
    }

    /// <summary>Today's values from the chosen source. In the running game the small hours belong to the day that is ending.</summary>
    public DayCurve Today() => ShowsRunningGame
        ? new(hub.glycemiaSimulator, hub.timeManager.gameTime.AddHours(-DayCurve.FirstHour))
        : new(initSimulator(simulateFromBook ? FoodPick.Plan : DayPlan.Of(hub.Settings)), hub.timeManager.gameTime);

    /// <summary>Goes back to where the graph was opened from.</summary>
    public void exit()
    {
        hub.goTo(simulateFromBook ? SceneNames.Library : simulateActualGlycemia ? SceneNames.Home : SceneNames.Settings);
        simulateFromBook = false;
    }

    private SimulationManager initSimulator(DayPlan plan)
    {
        var settings = hub.Settings;
        log.Write($"Sensitivity {settings.getNormalizedSensitivity()}, weight {settings.getWeight()}, renal threshold {settings.getRenal_threshold()}, doses {string.Join(' ', plan.Doses)}");
        var simulator = settings.NewSimulator(log);
        plan.QueueIn(simulator, hub.timeManager.gameTime);
        return simulator;
    }
}
