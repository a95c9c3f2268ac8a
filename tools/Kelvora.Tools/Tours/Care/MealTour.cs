using Kelvora.Game;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>An empty pantry, a full one, a breakfast with its stars, and the food list.</summary>
public sealed class MealTour : Tour
{
    /// <summary>Leaves exactly these foods in the pantry, one piece for each time that one is named.</summary>
    public static void Stock(Player player, params string[] foods)
    {
        foreach (var food in player.Game.Hub.avatar.foodInventory)
        {
            food.count = foods.Count(name => name == food.Name);
        }
    }

    /// <summary>What a food's portion is called in the meal scene.</summary>
    public static string PortionOf(Player player, string food) => $"{player.Game.Hub.FoodDB.Single(row => row.Name == food).id}";

    /// <summary>Drags foods from the pantry to the plate.</summary>
    public static void Serve(Player player, params string[] foods) => Array.ForEach(foods, food => player.Drag(PortionOf(player, food), "Plate"));

    public override void Play(Player player)
    {
        Stock(player);
        player.Tap("btn_food");
        player.Snap("not_enough");
        player.Tap("warning_close");
        player.Snap("empty");

        Stock(player, "apple", "apple", "banana", "strawberries", "bread", "bread", "bread", "roll", "tomato", "cheese", "egg", "milk", "muffin");
        player.Open(SceneNames.Meal);
        player.Wait(0.6);
        player.Snap("offered");
        DoctorTour.SpeakAtLength(player);
        player.Snap("doctor");
        player.Tap("doctor_close");
        Serve(player, "bread", "cheese", "tomato");
        player.Press(PortionOf(player, "apple"));
        player.MoveTo((330, 560));
        player.Snap("carrying");
        player.MoveTo("Plate");
        player.Release();
        player.Tap("next", thenWait: 1.5);
        Serve(player, "milk");
        player.Snap("laid");

        player.Tap("btn_foodList");
        player.Tap("filter");
        player.Snap("list_filter");
        player.Tap("filter_7");
        player.Tap("sort");
        player.Tap("sort_1");
        player.Snap("list_side_dishes");
        player.Tap("back");

        player.Tap("btn_eat");
        player.WaitFor("verdict");
        player.Snap("five_stars");
        player.Tap("next");

        string[] feast = ["apple", "banana", "orange", "grapes", "pear", "strawberries", "watermelon", "juice"];
        Stock(player, feast);
        player.Tap("btn_food");
        Serve(player, feast);
        player.Snap("feast");
        player.Tap("btn_eat");
        player.WaitFor("verdict");
        player.Snap("too_much");
    }
}
