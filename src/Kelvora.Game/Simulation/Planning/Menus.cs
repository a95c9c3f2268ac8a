/*
 * Holds the fixed menus that fill the picker, and the text key for each meal's name. MenuPanel
 * asks Menus.For for a meal's dishes, and the chosen Dish then carries its grams into the day
 * plan. The strings in Foods do double duty: DishCard turns each into a picture path, and joined
 * in order they form Dish.Name, so renaming or reordering foods also changes the text key and the
 * button's name. A dish needs one to three foods, as DishCard has arrangements for just those
 * counts.
 */
using Kelvora.Game.Core;

namespace Kelvora.Game.Simulation;

/// <summary>One choice on a menu: its carbohydrate and the foods that it is made of.</summary>
public sealed record Dish(int Grams, params string[] Foods)
{
    /// <summary>The foods' names joined, which also names its button and its text.</summary>
    public string Name => "dish_" + string.Join('_', Foods);
}

/// <summary>What the day-plan picker offers for each meal.</summary>
public static class Menus
{
    /// <summary>
    /// These shared dishes stand on more than one menu, so a change of grams here reaches each meal
    /// that offers them.
    /// </summary>
    private static readonly Dish Sandwich = new(30, "sandwich"), Banana = new(20, "banana"), Hamburger = new(25, "hamburger");
    private static readonly Dish Pizza = new(50, "pizza"), Sushi = new(10, "sushi"), Rice = new(30, "rice"), Pancakes = new(30, "pancakes");
    private static readonly Dish YogurtAndOrange = new(35, "yogurt", "orange"), YogurtAndMuesli = new(45, "yogurt", "muesli");
    private static readonly Dish MuffinAndJuice = new(55, "muffin", "juice"), ChickenAndFries = new(30, "chicken", "fries");
    private static readonly Dish SaladAndRoll = new(20, "salad", "roll");

    /// <summary>
    /// The dishes written inline are created at each call, so compare them by Name rather than by
    /// reference. Names must differ within a menu, or two dishes would be ticked together. The last
    /// arm takes whatever is not named above it, which is how the second dinner gets its menu.
    /// </summary>
    public static Dish[] For(DayTime meal) => meal switch
    {
        DayTime.breakfast =>
        [
            new(20, "bread", "cheese", "salami"), new(20, "croissant", "butter"), YogurtAndOrange,
            YogurtAndMuesli, new(40, "cornflakes", "banana"), new(20, "roll", "sausage"),
            new(35, "muffin"), MuffinAndJuice, Sandwich,
        ],
        DayTime.snack1 =>
        [
            Banana, new(20, "muesli"), new(15, "grapes"),
            Hamburger, new(30, "apple", "muesli"), YogurtAndOrange,
            new(40, "cookies"), new(20, "croissant"), Sandwich,
        ],
        DayTime.lunch =>
        [
            new(40, "spaghetti"), Sushi, new(55, "hamburger", "fries"),
            Pizza, new(15, "tortilla"), ChickenAndFries,
            new(30, "fish", "potatoes"), Rice, SaladAndRoll,
            new(60, "potato_dumplings"), Pancakes,
        ],
        DayTime.snack2 =>
        [
            new(10, "ice_cream"), Sandwich, MuffinAndJuice,
            new(30, "chocolate"), new(20, "roll", "cheese", "tomato"), new(10, "apple"),
            new(20, "hot_dog"), YogurtAndMuesli, Banana,
        ],
        DayTime.dinner =>
        [
            Pizza, ChickenAndFries, new(15, "noodles"),
            Sushi, new(0, "salad"), Rice,
            new(20, "roll", "egg", "sausage"), Hamburger, Pancakes,
        ],
        _ =>
        [
            new(0, "carrot"), new(0, "cauliflower"), SaladAndRoll,
            new(10, "half_bread", "pepper"), new(0, "radish"), new(5, "cucumber"),
            new(0, "broccoli"), new(20, "roll", "tomato"), new(20, "crisps"),
            new(30, "potatoes", "broccoli"), new(10, "half_roll", "radish"),
        ],
    };

    /// <summary>What a meal is called.</summary>
    public static Phrase NameOf(DayTime meal) => Phrase.Of(meal switch
    {
        DayTime.breakfast => "sim_breakfast",
        DayTime.snack1 => "foodPick_snack",
        DayTime.lunch => "sim_lunch",
        DayTime.snack2 => "foodPick_secondSnack",
        DayTime.dinner => "sim_dinner",
        _ => "foodPick_secondDinner",
    });
}
