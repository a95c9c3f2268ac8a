using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>A food on its way down: its picture turning in a bubble, and its name.</summary>
public sealed class FoodPiece : Picture
{
    /// <summary>Nobody could tell by looking that a cucumber has these few grams, so up to here a food carries a clue.</summary>
    private const int HiddenSugarGrams = 5;

    public FoodPiece(FoodDBItem food)
        : base("falling_food/bubble")
    {
        (Name, Food, TouchMargin) = ("food", food, 28);
        Picture = Add(new Picture(food.imageSrc) { Size = (96, 96) });
        Add(new Label(food.getTranslatedName(), 22) { Name = "food_name", Bold = true, Outline = Palette.White, Y = 76 });
        if (HasSugar && food.breadUnit <= HiddenSugarGrams)
        {
            Add(new Picture(Bin.SignOf(sugar: true)) { Size = (46, 46), Center = (48, -44) });
        }
    }

    public FoodDBItem Food { get; }

    public Picture Picture { get; }

    public bool HasSugar => Food.breadUnit > 0;

    /// <summary>Held by the pointer or thrown towards a bin, rather than falling.</summary>
    public bool IsCarried { get; set; }

    protected override void Start() => this.PopIn();
}
