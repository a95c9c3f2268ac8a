/*
 * Fills the stage's scene collection with factories, one under each scene name, so that a scene
 * can be asked for by name without its caller knowing the class or what its constructor needs.
 * AddAll runs through the groups in turn and builds no scene itself: each entry is a lambda that
 * creates the scene when it is invoked. The lambdas share the one game object and read its
 * managers, settings and hub at that moment, not at registration. Stories also go through a local
 * helper that loads their script by name. The last group registers guided variants of everyday
 * scenes under names derived from the plain ones, with GuidedDay where the plain scenes use
 * Manager.
 */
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
    /// <summary>
    /// Needs game.Stage to be set, since its scene collection is read at once. Manager, Hub, Track,
    /// GuidedDay and the settings are touched only inside the lambdas, so they have to be ready by
    /// the time a scene is created, not yet here. Moving such a read out of its lambda would freeze
    /// the value found at registration.
    /// </summary>
    public static void AddAll(KelvoraGame game)
    {
        var scenes = game.Stage.Scenes;

        // Start
        scenes.Add(SceneNames.Start, () => new StartScene(game));
        scenes.Add(SceneNames.FirstStart, () => new FirstStartScene(game));
        scenes.Add(SceneNames.AvatarChoice, () => ChoiceScene.Current(game.Stage));
        scenes.Add(SceneNames.Opening, () => new OpeningScene(game.Stage, game.AppSettings));

        // Levels
        scenes.Add(SceneNames.Level, () => new LevelScene(game.Manager));
        scenes.Add(SceneNames.LevelDetail, () => new LevelDetailScene(game.Manager));

        // Simulation
        scenes.Add(SceneNames.Settings, () => new SettingsScene(game.Manager, game.Stage, game.AppSettings));
        // Simulation and Graph both take the graph that Manager holds when they are created, so
        // the two scenes show the same one as long as Manager keeps it.
        scenes.Add(SceneNames.Simulation, () => new SimulationScene(game.Manager, game.Manager.Graph));
        scenes.Add(SceneNames.Graph, () => new GraphScene(game.Manager, game.Manager.Graph));

        // Home
        scenes.Add(SceneNames.Home, () => new KitchenScene(game.Manager, game.AppSettings));
        scenes.Add(SceneNames.Teeth, () => new TeethScene(game.Manager));
        scenes.Add(SceneNames.Shower, () => new ShowerScene(game.Manager));
        scenes.Add(SceneNames.Sink, () => new SinkScene(game.Manager));

        // Care
        scenes.Add(SceneNames.Insulin, () => InsulinScene.Create(game.Manager));
        scenes.Add(SceneNames.Measurement, () => MeasurementScene.Create(game.Manager));
        scenes.Add(SceneNames.Keto, () => new KetoScene(game.Manager));
        scenes.Add(SceneNames.Glucagon, () => new GlucagonScene(game.Manager));

        // Pump and sensor
        scenes.Add(SceneNames.ApplyPump, () => new ApplyPumpScene(game.Manager));
        scenes.Add(SceneNames.ApplySensor, () => new ApplySensorScene(game.Manager));
        scenes.Add(SceneNames.SensorReader, () => new SensorReaderScene(game.Manager));
        scenes.Add(SceneNames.SensorCalibration, () => new SensorCalibrationScene(game.Manager));
        scenes.Add(SceneNames.PumpBolus, () => new PumpBolusScene(game.Manager));

        // Meals and shops
        scenes.Add(SceneNames.Meal, () => new MealScene(new FoodSceneManager(game.Manager)));
        // The wrapping manager is created anew with each scene. Meal and its result therefore get
        // separate wrappers, and what these have in common is the game.Manager passed to both.
        scenes.Add(SceneNames.MealResult, () => new ResultScene(new ResultSceneManager(game.Manager)));
        scenes.Add(SceneNames.FoodList, () => new FoodListScene(game.Hub));
        scenes.Add(SceneNames.FastCarbs, () => new FastCarbsScene(game.Hub));
        scenes.Add(SceneNames.Street, () => new StreetScene(game.Hub));
        scenes.Add(SceneNames.Grocery, () => new GroceryScene(game.Hub, game.Track));
        scenes.Add(SceneNames.Pharmacy, () => new PharmacyScene(game.Hub, game.Track));

        // Wardrobe and furniture
        scenes.Add(SceneNames.Wardrobe, () => new DressingRoomScene(game.Hub, game.Stage));
        scenes.Add(SceneNames.FurnitureShop, () => new FurnitureShopScene(game.Hub, game.Stage));

        // Stories and library
        StoryScript Script(string name) => StoryScript.Load(game.Stage.Assets, name);
        // The scene's name doubles as the name of its script, here and for the other stories, so
        // renaming one means renaming the script asset too. Script is called inside the lambda,
        // which puts off loading until the scene is created.
        scenes.Add(SceneNames.StoryGate, () => new StoryGateScene(game.Manager, new(game.Stage.SavedSettings), Script(SceneNames.StoryGate)));
        foreach (var story in StoryScenes.All)
        {
            // Each pass of the foreach has its own story variable, so a lambda invoked long after
            // the loop still loads the script of its own story and not that of the last one.
            scenes.Add(story, () => new StoryScene(game.Manager, Script(story)));
        }

        scenes.Add(SceneNames.Library, () => new LibraryScene(game.Manager, game.AppSettings.TutorialVideoUrl));
        scenes.Add(SceneNames.FairyTale, () => new PictureBookScene(game.Manager, Script(SceneNames.FairyTale)));
        scenes.Add(SceneNames.Book, () => PictureBookScene.Book(game.Manager, Script(SceneNames.Book)));

        // Story games
        scenes.Add(SceneNames.Puzzle, () => new PuzzleScene(game.Manager, game.GameStarts));
        // One class serves two entries: Pictures here and Sounds below choose the variant, so a
        // change to PairsScene reaches both games.
        scenes.Add(SceneNames.PicturePairs, () => PairsScene.Pictures(game.Manager, game.GameStarts));
        scenes.Add(SceneNames.FlagQuiz, () => new FlagQuizScene(game.GameStarts));
        scenes.Add(SceneNames.SoundPairs, () => PairsScene.Sounds(game.Manager, game.GameStarts));
        scenes.Add(SceneNames.Solitaire, () => new SolitaireScene(game.Manager, game.GameStarts));
        scenes.Add(SceneNames.Simon, () => new SimonScene(game.Manager, game.GameStarts));
        scenes.Add(SceneNames.Phone, () => new PhoneScene(game.Manager, game.GameStarts));
        // The child's look is fetched from the hub for each new scene, so a game created after a
        // change of look asks for it afresh. A look stored outside the lambda would stay as it was
        // at registration.
        scenes.Add(SceneNames.Basketball, () => new BasketballScene(ChildLook.Of(game.Hub), game.GameStarts));
        scenes.Add(SceneNames.Shooting, () => new ShootingScene(ChildLook.Of(game.Hub), game.GameStarts));
        scenes.Add(SceneNames.LineRunner, () => new LineRunnerScene(ChildLook.Of(game.Hub), game.GameStarts));
        scenes.Add(SceneNames.Tappy, () => new TappyScene(ChildLook.Of(game.Hub), game.GameStarts));
        scenes.Add(SceneNames.Jumper, () => new JumperScene(ChildLook.Of(game.Hub), game.GameStarts));

        // Menu games
        scenes.Add(SceneNames.Runner, () => new RunnerScene(game.Manager, game.Stage.SavedSettings));
        // Unlike the story games above, the scenes in this group are not given GameStarts.
        scenes.Add(SceneNames.Minigames, () => new MinigamesScene(game.Manager, game.AppSettings.TutorialVideoUrl));
        scenes.Add(SceneNames.Sorting, () => new SortingScene(game.Manager));
        scenes.Add(SceneNames.Eating, () => new EatingScene(game.Manager));
        scenes.Add(SceneNames.Balloon, () => new BalloonScene(game.Manager));
        scenes.Add(SceneNames.Guess, () => new GuessScene(game.Manager));

        // The guided first day
        scenes.Add(SceneNames.Guided(SceneNames.Home), () => new KitchenSceneIntro(game.GuidedDay));
        // Sink, Shower and Teeth reuse the everyday scene classes with GuidedDay in place of
        // Manager, so changes to those classes affect the guided day as well. What gets registered
        // is the result of StepVoice.Over, not the bare scene.
        scenes.Add(SceneNames.Guided(SceneNames.Sink), () => StepVoice.Over(new SinkScene(game.GuidedDay), game.GuidedDay));
        scenes.Add(SceneNames.Guided(SceneNames.Shower), () => StepVoice.Over(new ShowerScene(game.GuidedDay), game.GuidedDay));
        scenes.Add(SceneNames.Guided(SceneNames.Teeth), () => StepVoice.Over(new TeethScene(game.GuidedDay), game.GuidedDay));
        scenes.Add(SceneNames.Guided(SceneNames.Measurement), () => MeasurementManagerIntro.CreateScene(game.GuidedDay));
        scenes.Add(SceneNames.Guided(SceneNames.Insulin), () => TypeInsulinManagerIntro.CreateScene(game.GuidedDay));
        // The scene class is the everyday one; only the manager handed to it differs. The plain
        // entry stays registered beside this one, and the name asked for decides which of the two
        // is created.
        scenes.Add(SceneNames.Guided(SceneNames.Meal), () => new MealScene(new FoodSceneManagerIntro(game.GuidedDay)));
        scenes.Add(SceneNames.Guided(SceneNames.MealResult), () => new ResultScene(new ResultSceneManagerIntro(game.GuidedDay)));
    }
}
