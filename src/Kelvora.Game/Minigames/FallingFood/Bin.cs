namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>A basket or bowl for the foods with carbohydrate, or for those without.</summary>
public sealed class Bin : Picture
{
    /// <summary>A food counts when its middle is this near the rim, also from beside it.</summary>
    private static readonly Vec Reach = (26, 30);

    /// <param name="vessel">"basket" or "bowl".</param>
    public Bin(string vessel, bool takesSugar)
        : base($"falling_food/{vessel}_{(takesSugar ? "with" : "without")}")
    {
        (Name, TakesSugar) = (takesSugar ? "img_with_sugar" : "img_without_sugar", takesSugar);
        Sign = Add(new Picture(SignOf(takesSugar)));
    }

    public bool TakesSugar { get; }

    public Picture Sign { get; }

    /// <summary>The middle of the opening, on the stage.</summary>
    public Vec Rim => StageCenter - (0, Size.Y / 2);

    /// <summary>The picture for foods with carbohydrate, or for those without.</summary>
    public static string SignOf(bool sugar) => sugar ? "falling_food/carbs" : "falling_food/no_carbs";

    /// <summary>The words for the same.</summary>
    public static Phrase CaptionOf(bool sugar) => Phrase.Of(sugar ? "minigameSort_with" : "minigameSort_without");

    public bool Catches(Vec onStage) => Rim.Box((Reach * 2) + (Size.X, 0)).Contains(onStage);
}
