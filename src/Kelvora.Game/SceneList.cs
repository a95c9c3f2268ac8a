using Kelvora.Game.Care.Common;
using Kelvora.Game.Care.Glucagon;
using Kelvora.Game.Care.Insulin;
using Kelvora.Game.Care.Keto;
using Kelvora.Game.Care.Measurement;
using Kelvora.Game.Core;
using Kelvora.Game.Core.FirstStart;
using Kelvora.Game.Core.Levels;
using Kelvora.Game.Core.Start;
using Kelvora.Game.Food;
using Kelvora.Game.Home;
using Kelvora.Game.InsulinPump.Bolus;
using Kelvora.Game.InsulinPump.Calibration;
using Kelvora.Game.InsulinPump.InfusionSet;
using Kelvora.Game.InsulinPump.Reader;
using Kelvora.Game.InsulinPump.Sensor;
using Kelvora.Game.Intro;
using Kelvora.Game.Minigames.Balloon;
using Kelvora.Game.Minigames.Basketball;
using Kelvora.Game.Minigames.FallingFood;
using Kelvora.Game.Minigames.Flags;
using Kelvora.Game.Minigames.Guess;
using Kelvora.Game.Minigames.Jumper;
using Kelvora.Game.Minigames.LineRunner;
using Kelvora.Game.Minigames.Menu;
using Kelvora.Game.Minigames.Pairs;
using Kelvora.Game.Minigames.Phone;
using Kelvora.Game.Minigames.Puzzle;
using Kelvora.Game.Minigames.Runner;
using Kelvora.Game.Minigames.Shooting;
using Kelvora.Game.Minigames.Simon;
using Kelvora.Game.Minigames.Solitaire;
using Kelvora.Game.Minigames.Tappy;
using Kelvora.Game.Shops;
using Kelvora.Game.Shops.Furniture;
using Kelvora.Game.Shops.Wardrobe;
using Kelvora.Game.Simulation;
using Kelvora.Game.Stories;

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
        scenes.Add(ChoiceScene.SceneName, () => ChoiceScene.Current(game.Stage));
        scenes.Add(OpeningScene.SceneName, () => new OpeningScene(game.Stage, game.AppSettings));

        // Levels
        scenes.Add(GameManager.LevelScene, () => new LevelScene(game.Manager));
        scenes.Add("LevelDetail", () => new LevelDetailScene(game.Manager));

        // Simulation
        scenes.Add(SettingsScene.SceneName, () => new SettingsScene(game.Manager, game.Stage, game.AppSettings));
        scenes.Add(SimulationScene.SceneName, () => new SimulationScene(game.Manager, game.Manager.Graph));
        scenes.Add(GraphScene.SceneName, () => new GraphScene(game.Manager, game.Manager.Graph));

        // Home
        scenes.Add(ButtonBehaviour.HomeScene, () => new KitchenScene(game.Manager, game.AppSettings));
        scenes.Add("Teeth", () => new TeethScene(game.Manager));
        scenes.Add("Shower", () => new ShowerScene(game.Manager));
        scenes.Add("Sink", () => new SinkScene(game.Manager));

        // Care
        scenes.Add("Insulin", () => InsulinScene.Create(game.Manager));
        scenes.Add("Measurement", () => MeasurementScene.Create(game.Manager));
        scenes.Add("Keto", () => new KetoScene(game.Manager));
        scenes.Add("Glucagon", () => new GlucagonScene(game.Manager));

        // Pump and sensor
        scenes.Add("ApplyPump", () => new ApplyPumpScene(game.Manager));
        scenes.Add("ApplySensor", () => new ApplySensorScene(game.Manager));
        scenes.Add("CGM", () => new SensorReaderScene(game.Manager));
        scenes.Add("CGMCalibration", () => new SensorCalibrationScene(game.Manager));
        scenes.Add("PumpBolus", () => new PumpBolusScene(game.Manager));

        // Meals and shops
        scenes.Add(MealScene.SceneName, () => new MealScene(new FoodSceneManager(game.Manager)));
        scenes.Add(ResultScene.SceneName, () => new ResultScene(new ResultSceneManager(game.Manager)));
        scenes.Add(FoodListScene.SceneName, () => new FoodListScene(game.Hub));
        scenes.Add(FastCarbsScene.SceneName, () => new FastCarbsScene(game.Hub));
        scenes.Add(StreetScene.SceneName, () => new StreetScene(game.Hub));
        scenes.Add(GroceryScene.SceneName, () => new GroceryScene(game.Hub, game.Track));
        scenes.Add(PharmacyScene.SceneName, () => new PharmacyScene(game.Hub, game.Track));

        // Wardrobe and furniture
        scenes.Add(ButtonBehaviour.WardrobeScene, () => new DressingRoomScene(game.Hub, game.Stage));
        scenes.Add(ButtonBehaviour.FurnitureScene, () => new FurnitureShopScene(game.Hub, game.Stage));

        // Stories and library
        StoryScript Script(string name) => StoryScript.Load(game.Stage.Assets, name);
        scenes.Add(StoryGateScene.SceneName, () => new StoryGateScene(game.Manager, new(game.Stage.SavedSettings), Script(StoryGateScene.SceneName)));
        foreach (var story in StoryScenes.All)
        {
            scenes.Add(story, () => new StoryScene(game.Manager, Script(story)));
        }

        scenes.Add(LibraryScene.SceneName, () => new LibraryScene(game.Manager, game.AppSettings.TutorialVideoUrl));
        scenes.Add(PictureBookScene.FairyTaleName, () => new PictureBookScene(game.Manager, Script(PictureBookScene.FairyTaleName)));
        scenes.Add(PictureBookScene.BookName, () => PictureBookScene.Book(game.Manager, Script(PictureBookScene.BookName)));

        // Story games
        scenes.Add("Puzzle", () => new PuzzleScene(game.Manager, game.GameStarts));
        scenes.Add("MemoryGame", () => PairsScene.Pictures(game.Manager, game.GameStarts));
        scenes.Add("QuizFlag", () => new FlagQuizScene(game.GameStarts));
        scenes.Add("MemorySounds", () => PairsScene.Sounds(game.Manager, game.GameStarts));
        scenes.Add("SolitaireGame", () => new SolitaireScene(game.Manager, game.GameStarts));
        scenes.Add("SimonGame", () => new SimonScene(game.Manager, game.GameStarts));
        scenes.Add("Mobile", () => new PhoneScene(game.Manager, game.GameStarts));
        scenes.Add(BasketballScene.SceneName, () => new BasketballScene(ChildLook.Of(game.Hub), game.GameStarts));
        scenes.Add(ShootingScene.SceneName, () => new ShootingScene(ChildLook.Of(game.Hub), game.GameStarts));
        scenes.Add(LineRunnerScene.SceneName, () => new LineRunnerScene(ChildLook.Of(game.Hub), game.GameStarts));
        scenes.Add(TappyScene.SceneName, () => new TappyScene(ChildLook.Of(game.Hub), game.GameStarts));
        scenes.Add(JumperScene.SceneName, () => new JumperScene(ChildLook.Of(game.Hub), game.GameStarts));

        // Menu games
        scenes.Add(RunnerScene.SceneName, () => new RunnerScene(game.Manager, game.Stage.SavedSettings));
        scenes.Add(MinigamesScene.SceneName, () => new MinigamesScene(game.Manager, game.AppSettings.TutorialVideoUrl));
        scenes.Add(SortingScene.SceneName, () => new SortingScene(game.Manager));
        scenes.Add(EatingScene.SceneName, () => new EatingScene(game.Manager));
        scenes.Add(BalloonScene.SceneName, () => new BalloonScene(game.Manager));
        scenes.Add(GuessScene.SceneName, () => new GuessScene(game.Manager));

        // The guided first day
        scenes.Add("KitchenIntro", () => new KitchenSceneIntro(game.GuidedDay));
        scenes.Add("SinkIntro", () => StepVoice.Over(new SinkScene(game.GuidedDay), game.GuidedDay));
        scenes.Add("ShowerIntro", () => StepVoice.Over(new ShowerScene(game.GuidedDay), game.GuidedDay));
        scenes.Add("TeethIntro", () => StepVoice.Over(new TeethScene(game.GuidedDay), game.GuidedDay));
        scenes.Add("MeasurementIntro", () => MeasurementManagerIntro.CreateScene(game.GuidedDay));
        scenes.Add("InsulinIntro", () => TypeInsulinManagerIntro.CreateScene(game.GuidedDay));
        scenes.Add("FoodIntro", () => new MealScene(new FoodSceneManagerIntro(game.GuidedDay)));
        scenes.Add("ResultIntro", () => new ResultScene(new ResultSceneManagerIntro(game.GuidedDay)));
    }
}
