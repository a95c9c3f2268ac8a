/*
 * Plays meals through the real scenes, from stocking the pantry to the stars, and checks what they
 * do to experience, glucose, the pantry and the save. SitDown fills the pantry and opens the food
 * scene, Eat serves the plate and waits for the verdict, and Stars reads the rating, so they are
 * called in that order. Amounts are in grams of carbohydrate, ten to a bread unit, and the
 * breakfast used here aims at 40. Smaller tests check the rating, the menus and the food list on
 * their own.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Tasks;
using Kelvora.Game.Food;
using Kelvora.Game.Simulation;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Food;

public sealed class MealTests : IDisposable
{
    private readonly Player _player = Player.AtHome();
    private readonly int _firstExperience;

    /// <summary>
    /// Experience is measured from the value at the start, so tests need not assume that a game at
    /// home begins with none.
    /// </summary>
    public MealTests() => _firstExperience = Game.Levels.Experience;

    private GameManager Game => _player.Game.Manager;

    private int ExperienceGained => Game.Levels.Experience - _firstExperience;

    private IEnumerable<string> OnPlate => _player.Find<Plate>().Foods.Select(food => food.Name);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_breakfast_dragged_to_the_plate_earns_its_stars_raises_glucose_and_is_saved()
    {
        var soon = Game.timeManager.gameTime.AddHours(2);
        // The forecast is taken before eating and compared with a later one for the same moment,
        // so only the meal can account for the difference.
        var glucoseWithoutIt = Game.getGlycemiaAt(soon);
        SitDown("bread", "bread", "bread", "banana", "cheese");
        Eat("bread", "banana", "cheese");

        Assert.Equal(5, Stars());
        Assert.Equal("4 bread units", _player.Read("justConsumed"));
        Assert.Equal((1f, 3), (MathF.Round(Game.Bars.kitchenBarValue, 2), ExperienceGained));
        Assert.True(Game.getGlycemiaAt(soon) > glucoseWithoutIt + 3);

        _player.Tap("next");
        Assert.Equal("Kitchen", _player.SceneName);
        _player.Restart();
        Assert.Equal(40, Game.avatar.consumedFood[^1].grams);
        // One of three breads was eaten, and the single banana and cheese are gone.
        Assert.Equal([("bread", 2)], Game.avatar.foodInventory.Where(food => food.count > 0).Select(food => (food.Name, food.count)));
    }

    [Fact]
    public void A_level_earned_by_a_meal_is_celebrated_after_its_stars()
    {
        // One point short of the next level, so the meal's experience crosses it. The level still
        // reads 1 beside the stars and rises only after next is tapped.
        Game.Levels.setExperience(MainLevelManager.LEVEL_EXPERIENCE - 1);
        SitDown("bread", "banana");
        Eat("bread", "banana");
        Assert.Equal((5, 1), (Stars(), Game.getLevel()));

        _player.Tap("next");
        Assert.Equal(("2", false), (_player.Read("text_levelUp"), Game.View.topPanel.Visible));
    }

    [Fact]
    public void The_day_plan_counts_every_dish_as_the_pantry_counts_its_foods() =>
        Assert.All(Enum.GetValues<DayTime>().SelectMany(Menus.For), dish =>
            Assert.Equal(dish.Grams, dish.Foods.Sum(name => Game.FoodDB.Single(food => food.Name == name).breadUnit)));

    /// <summary>
    /// An apple is 10 grams and a muffin 25. Together they make 35, 5 short of 40 and still worth
    /// five stars, while the apple alone earned three.
    /// </summary>
    [Fact]
    public void A_second_helping_is_rated_together_with_the_first()
    {
        SitDown("apple");
        Eat("apple");
        Assert.Equal((3, 0), (Stars(), ExperienceGained));
        _player.Tap("next");

        SitDown("muffin");
        Assert.Equal("Eaten 1 of 4\nbread units", _player.Read("eaten"));
        Eat("muffin");
        Assert.Equal((5, "3.5 bread units"), (Stars(), _player.Read("justConsumed")));
    }

    [Fact]
    public void A_plate_short_of_the_meal_leads_on_a_food_that_fits_and_rings_eat_once_none_does()
    {
        SitDown("apple", "bread", "muffin");
        var hints = _player.Stage.Scene!.Tree().OfType<MealHints>().Single();
        var (hand, eatRing) = (hints.Tree().OfType<HintHand>().Single(), hints.Tree().OfType<HintRing>().Single());
        MealTour.Serve(_player, "apple");
        // With 10 grams on the plate, bread brings it to 30 and still fits. After that the muffin
        // would make 55, so the hand gives way to the ring on the eat button.
        Assert.Equal((true, false), (hand.IsShown, eatRing.IsShown));
        Assert.Equal(_player.Find(MealTour.PortionOf(_player, "bread")).StageCenter, hand.Path.First());

        MealTour.Serve(_player, "bread");
        Assert.Equal((false, true), (hand.IsShown, eatRing.IsShown));
    }

    [Fact]
    public void A_food_stays_where_it_was_unless_dropped_on_the_plate_or_the_pantry()
    {
        SitDown("bread", "banana", "spaghetti");
        var (bread, nowhere) = (MealTour.PortionOf(_player, "bread"), new Vec(20, 560));
        // Spaghetti is in the pantry but is not offered at this meal.
        Assert.False(_player.Sees(MealTour.PortionOf(_player, "spaghetti")));

        _player.Drag(bread, nowhere);
        Assert.Empty(OnPlate);
        _player.Drag(bread, "Plate");
        _player.Drag(bread, nowhere);
        Assert.Equal(["bread"], OnPlate);
        _player.Drag(bread, "SlotPanel");
        Assert.Empty(OnPlate);

        // Eating from an empty plate must keep the player in the food scene.
        _player.Tap("btn_eat");
        Assert.Equal("Food", _player.SceneName);
        Assert.Contains("malo", _player.Host.LogLines);
    }

    [Fact]
    public void A_plate_without_carbohydrate_is_eaten_but_is_no_meal_to_the_simulator()
    {
        var meals = Game.avatar.consumedFood.Count;
        SitDown("cheese");
        Eat("cheese");
        // The default of -1 shows that a 0 was really stored. The cheese leaves the pantry, yet no
        // meal is added.
        Assert.Equal((meals, 0), (Game.avatar.consumedFood.Count, _player.Stage.SavedSettings.GetInt("breadUnit", -1)));
        Assert.All(Game.avatar.foodInventory, food => Assert.Equal(0, food.count));
    }

    /// <summary>
    /// Banana and bread make exactly 40. Two breads still warn, so a second portion of one food
    /// does not help, and muffin with bread misses at 45.
    /// </summary>
    [Theory]
    [InlineData(false, "apple", "banana", "bread")]
    [InlineData(false, "apple", "grapes", "bread", "yogurt")]
    [InlineData(true, "bread", "bread")]
    [InlineData(true, "spaghetti")]
    [InlineData(true, "muffin", "bread")]
    public void The_warning_shows_only_when_no_choice_of_offered_foods_makes_forty_grams(bool warns, params string[] pantry)
    {
        MealTour.Stock(_player, pantry);
        _player.Tap("btn_food");
        Assert.Equal(warns, _player.Sees("popUpWarning"));
    }

    /// <summary>
    /// The cases sit on the edges of the bands, which end at 5, 25, 45, 65 and 85 grams. The
    /// negative ones show that eating too little lowers the stars as well.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 3)]
    [InlineData(-6, 4, 0)]
    [InlineData(25, 4, 0)]
    [InlineData(26, 3, 0)]
    [InlineData(-45, 3, 0)]
    [InlineData(46, 2, 1)]
    [InlineData(65, 2, 1)]
    [InlineData(66, 1, 1)]
    [InlineData(85, 1, 1)]
    [InlineData(86, 0, 1)]
    public void Stars_fall_with_the_distance_from_the_recommended_grams(int surplus, int stars, int experience) =>
        Assert.Equal((stars, experience), (new MealRating(surplus).Stars, new MealRating(surplus).Experience));

    [Fact]
    public void Fast_sugar_is_backdated_and_counts_for_no_meal()
    {
        _player.Open(SceneNames.FastCarbs);
        _player.Tap("btn_juice");

        var sugar = Game.avatar.consumedFood[^1];
        // The sugar is entered as eaten 15 minutes ago, and lastFoodUnit stays 0.
        Assert.Equal((20, 15), (sugar.grams, (int)(Game.timeManager.gameTime - sugar.eatTime).TotalMinutes));
        Assert.Equal(("Kitchen", 0), (_player.SceneName, Game.Intake.lastFoodUnit));
    }

    [Fact]
    public void The_food_list_keeps_its_order_when_the_filter_changes()
    {
        _player.Tap("btn_bed");
        _player.Tap("btn_food_list");
        Assert.StartsWith("Baby carrot 0 BU Banana 2 BU", _player.Read("Grid"));
        // The filter is chosen after the sorting, so the ascending bread units in the result show
        // that the order outlived it.
        string[] choices = ["sort", "sort_1", "filter", "filter_7"];
        Array.ForEach(choices, choice => _player.Tap(choice));
        Assert.Equal("Noodles 1.5 BU Fries 3 BU Potatoes 3 BU Rice 3 BU Potato dumplings 6 BU", _player.Read("Grid"));
    }

    [Fact]
    public void Every_food_has_one_category_and_every_meal_can_be_made_up()
    {
        Assert.All(Game.FoodDB.Index(), row =>
        {
            Assert.Equal(row.Index + 1, row.Item.id);
            // The first choice is skipped, and exactly one of the remaining categories must hold
            // each food.
            Assert.Single(FoodCategory.Choices.Skip(1), category => category.Holds(row.Item));
        });

        MealTour.Stock(_player, [.. Game.FoodDB.Select(food => food.Name)]);
        Assert.All(Enum.GetValues<DayTime>(), period =>
        {
            Game.timeManager.dayTime = period;
            // A new scene manager is built for each period, after dayTime is set, so that it
            // judges the foods of that meal.
            Assert.True(new FoodSceneManager(Game).HasEnoughFood);
        });
    }

    private void SitDown(params string[] pantry)
    {
        MealTour.Stock(_player, pantry);
        _player.Tap("btn_food");
        // Pantries as small as a single apple raise the warning, which is closed here so that
        // tests can go on to the plate.
        if (_player.Sees("popUpWarning"))
        {
            _player.Tap("warning_close");
        }
    }

    private void Eat(params string[] foods)
    {
        MealTour.Serve(_player, foods);
        _player.Tap("btn_eat");
        // Returning only once the verdict is there lets callers read the stars straight away.
        _player.WaitFor("verdict");
    }

    /// <summary>
    /// Counts the visible nodes named Star 1 to Star 5, so it gives 0 when none is shown.
    /// </summary>
    private int Stars() => Enumerable.Range(1, 5).Count(number => _player.Sees($"Star {number}"));
}
