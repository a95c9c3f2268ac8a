using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Food;

/// <summary>The pantry above, the laid table below, and the food to be carried from one to the other.</summary>
public sealed class MealScene : Scene, IDoctorSpot
{
    private readonly FoodSceneManager _meal;
    private readonly Plate _plate;

    public MealScene(FoodSceneManager meal)
    {
        _meal = Attach(meal);
        var hub = meal.Hub;
        Add(new Picture("meal/table").Fill());
        Add(new Ribbon(meal.mealTypeInADayString));
        Add(new Card { Size = (306, 84), Center = (267, 900), Color = Palette.White })
            .Add(new Label(meal.breadUnitsEatenOutOfRecommendedString, 28) { Name = "eaten", Bold = true, Size = (270, 70) });
        _plate = Add(new Plate { Center = (270, 706) });
        var pantry = Add(new Pantry(meal.pouzeNactiVsechnoJidlo(), hub.Settings) { Center = (272, 345) });
        var drag = Attach(new DragHandler(pantry, _plate));

        btn_shop = Add(Captioned(Button.Round("icons/cart", hub.Buttons.goToFoodShopFromFood, Palette.Sun, 80), "food_shop").Named("btn_shop").At(54, 878));
        btn_shop.Attach(new Sway(0.9f) { Pulse = 0.1f, Active = !meal.HasEnoughFood });
        var eat = Add(Captioned(Button.Round("meal/eat", Eat, Palette.Leaf, 92), "food_eat").Named("btn_eat").At(486, 872));
        drag.Settled += Add(new MealHints(meal, pantry, _plate, eat)).Refresh;

        Add(Buttons.Back(meal.back));
        Add(Button.Round("meal/food_list", OpenFoodList, Palette.Berry, 72).Named("btn_foodList").At(488, 52));
    }

    /// <summary>Leads to the food shop, and pulses when the pantry cannot make up the meal.</summary>
    public Button btn_shop { get; }

    /// <summary>Over the plate, which is empty while she has most to say, with what has been eaten in sight below her.</summary>
    public Vec DoctorSpot { get; } = (270, 768);

    private static Button Captioned(Button button, string key)
    {
        button.Layer = Buttons.CornerLayer;
        button.Add(new Label(Phrase.Of(FoodSceneManager.MainTable, key), Label.SmallestSize) { Bold = true, Outline = Palette.White, Y = (button.Size.Y / 2) + 24 });
        return button;
    }

    private void Eat()
    {
        if (_meal.sumOfBreadUnit(_plate.Foods))
        {
            Stage.Audio.Play("food/munch");
        }
        else
        {
            _plate.Wobble(2);
        }
    }

    // The list opens over the table, so that the plate is still laid afterwards.
    private void OpenFoodList() => Add(new FoodListPage(_meal.Hub, onBack: page => page.Destroy()) { Layer = Popup.FrontLayer });
}
