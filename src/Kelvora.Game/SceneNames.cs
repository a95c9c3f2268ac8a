/*
 * Gives each scene a compile-time string key, plus a helper that forms the key of a guided-day
 * twin by appending "Intro". Code elsewhere should go through the constants, because many values
 * differ from their identifiers in wording, case or punctuation. As constants, the values are
 * copied into the code that uses them, so other assemblies must be rebuilt after a change.
 */
namespace Kelvora.Game;

/// <summary>The names that scenes are loaded under, so that one feature can lead to another without knowing its classes.</summary>
public static class SceneNames
{
    // Start
    public const string Start = "FirstScene";
    public const string FirstStart = "EULA";
    /// <summary>
    /// Equals what Guided returns for Wardrobe: "DressingRoom2" + "Intro" gives
    /// "DressingRoom2Intro". It is written out by hand, so a change to Wardrobe or to the suffix
    /// must be repeated here, or the two keys part.
    /// </summary>
    public const string AvatarChoice = "DressingRoom2Intro";
    /// <summary>
    /// The same word that Guided appends, but here it is a whole key and not a twin's ending.
    /// </summary>
    public const string Opening = "Intro";

    // Home
    public const string Home = "Kitchen";
    public const string Teeth = "Teeth";
    public const string Shower = "Shower";
    public const string Sink = "Sink";
    public const string Level = "Level";
    public const string LevelDetail = "LevelDetail";

    // Simulation
    public const string Settings = "Settings";
    public const string Simulation = "Simulation";
    public const string Graph = "Graph";

    // Care
    public const string Insulin = "Insulin";
    public const string Measurement = "Measurement";
    public const string Keto = "Keto";
    public const string Glucagon = "Glucagon";

    // Pump and sensor
    public const string ApplyPump = "ApplyPump";
    public const string ApplySensor = "ApplySensor";
    public const string SensorReader = "CGM";
    public const string SensorCalibration = "CGMCalibration";
    public const string PumpBolus = "PumpBolus";

    // Meals
    public const string Meal = "Food";
    public const string MealResult = "Result";
    public const string FoodList = "FoodList";
    public const string FastCarbs = "FastCarbs";

    // Shops
    public const string Street = "Shops all";
    /// <summary>
    /// The shops follow no common pattern: the street's key holds a blank, and two others are lower
    /// case with an underscore. None can be worked out from its identifier.
    /// </summary>
    public const string Grocery = "ShopFood";
    public const string Pharmacy = "shop_pharmacy";
    public const string Wardrobe = "DressingRoom2";
    public const string FurnitureShop = "shop_furniture";

    // Library
    public const string Library = "EducationOption";
    public const string StoryGate = "StoryGate";
    public const string FairyTale = "Story";
    public const string Book = "book";

    // Story games, which the scripts in assets/stories open by these names
    public const string Puzzle = "Puzzle";
    public const string PicturePairs = "MemoryGame";
    public const string SoundPairs = "MemorySounds";
    public const string FlagQuiz = "QuizFlag";
    public const string Solitaire = "SolitaireGame";
    public const string Simon = "SimonGame";
    public const string Phone = "Mobile";
    public const string Basketball = "Basketball";
    public const string Shooting = "Shooting";
    public const string LineRunner = "LineRunner";
    public const string Tappy = "TappyGame";
    public const string Jumper = "Jumper";

    // Menu games
    public const string Minigames = "Minigames";
    public const string Runner = "InfiniteRunner";
    public const string Sorting = "GameSort";
    public const string Eating = "Minigame_eating";
    public const string Balloon = "Balloon";
    public const string Guess = "GameGuess";

    /// <summary>The name of a scene's twin in the guided day.</summary>
    public static string Guided(string scene) => scene + "Intro";
}
