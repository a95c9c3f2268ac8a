using Kelvora.Game.Simulation;

namespace Kelvora.Game.Food;

/// <summary>A small label with an amount of carbohydrate, in the unit that the player has chosen.</summary>
public sealed class CarbTag : Card
{
    public CarbTag(int grams, Settings settings)
    {
        (Name, Size, HasShadow, BlocksPointer) = ("carbs", (84, 30), false, false);
        Color = grams == 0 ? Palette.Leaf.Light(0.65f) : Palette.White;
        var amount = Phrase.Of(FoodSceneManager.MainTable, "food_amount").With(settings.convertToUserUnits(grams), settings.getShowUnits());
        Add(new Label(amount, Label.SmallestSize) { Bold = true, Size = Size - (6, 0), MinFontSize = 16 });
    }
}
