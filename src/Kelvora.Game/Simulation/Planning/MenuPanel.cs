/*
 * Deals out one button per dish of a meal in a centred grid; a click stores the dish in the
 * FoodPick, relights the buttons and only then tells the owner through onPicked.
 */
using Kelvora.Game.Core;

namespace Kelvora.Game.Simulation;

/// <summary>The dishes of one meal, of which the chosen one is lit and ticked.</summary>
public sealed class MenuPanel : Node
{
    private const float Height = 656, WidestPitch = 190, DealSeconds = 0.025f;

    private readonly List<(Dish Dish, Button Button, Node Tick)> _choices = [];

    public MenuPanel(FoodPick pick, DayTime meal, Action onPicked)
    {
        Name = meal.ToString();
        var menu = Menus.For(meal);
        var rows = MathF.Ceiling(menu.Length / (float)DishCard.Columns);
        // Nine dishes make 3 rows, held to a pitch of 190; eleven make 4 rows at 656 / 4 = 164.
        var rowPitch = Math.Min(Height / rows, WidestPitch);
        foreach (var (i, dish) in menu.Index())
        {
            var place = DishCard.PlaceOf(i, rowPitch) - (0, (rows - 1) * rowPitch / 2);
            var button = Add(new Button { Name = dish.Name, Size = DishCard.CardSize + (0, 4), Radius = 22, Sound = "ui/pick", Center = place });
            button.Add(new DishCard(dish, Phrase.Of(dish.Name)) { Y = 2 });
            _choices.Add((dish, button, button.Add(new Picture("icons/check") { Size = (38, 38), Center = (-62, -56) })));
            button.PopIn(seconds: 0.2f + (i * DealSeconds));
            button.Clicked += () =>
            {
                pick[meal] = dish;
                Light(dish);
                button.Bounce(0.08f);
                onPicked();
            };
        }

        Light(pick[meal]);
    }

    private void Light(Dish? chosen)
    {
        foreach (var (dish, button, tick) in _choices)
        {
            // Compared by name, because Menus.For makes some dishes anew at each call, and records
            // with different Foods arrays are not equal.
            tick.Visible = dish.Name == chosen?.Name;
            button.Color = tick.Visible ? Palette.Sun : Palette.Cream;
        }
    }
}
