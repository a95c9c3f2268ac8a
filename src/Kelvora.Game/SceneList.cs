using Kelvora.Game.Care.Insulin;
using Kelvora.Game.Care.Measurement;
using Kelvora.Game.Core;
using Kelvora.Game.Core.FirstStart;
using Kelvora.Game.Core.Start;
using Kelvora.Game.Home;
using Kelvora.Game.Simulation;

namespace Kelvora.Game;

/// <summary>Every scene of the game, by the name it is loaded under.</summary>
internal static class SceneList
{
    public static void AddAll(KelvoraGame game)
    {
        var scenes = game.Stage.Scenes;

        // Start
        scenes.Add(StartScene.SceneName, () => new StartScene(game));
        scenes.Add("EULA", () => new FirstStartScene(game));

        // Levels

        // Simulation
        scenes.Add(SettingsScene.SceneName, () => new SettingsScene(game.Manager, game.Stage, game.AppSettings));
        scenes.Add(SimulationScene.SceneName, () => new SimulationScene(game.Manager, game.Manager.Graph));
        scenes.Add(GraphScene.SceneName, () => new GraphScene(game.Manager, game.Manager.Graph));

        // Home
        scenes.Add(ButtonBehaviour.HomeScene, () => new KitchenScene(game.Manager));
        scenes.Add("Teeth", () => new TeethScene(game.Manager));
        scenes.Add("Shower", () => new ShowerScene(game.Manager));
        scenes.Add("Sink", () => new SinkScene(game.Manager));

        // Care
        scenes.Add("Insulin", () => InsulinScene.Create(game.Manager));
        scenes.Add("Measurement", () => MeasurementScene.Create(game.Manager));

        // Pump and sensor

        // Meals and shops

        // Wardrobe and furniture

        // Stories and library

        // Story games

        // Menu games

        // The guided first day
    }
}
