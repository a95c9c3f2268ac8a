namespace Kelvora.Game.Simulation;

/// <summary>A dish's foods, its caption and its grams of carbohydrate; an empty plate when there is no dish.</summary>
public sealed class DishCard : Node
{
    public const int Columns = 3;

    public static readonly Vec CardSize = (166, 152);

    /// <summary>Where one, two or three foods stand, and how big they are.</summary>
    private static readonly (Vec Center, float Side)[][] Arrangements =
    [
        [((0, -26), 90)],
        [((-32, -24), 80), ((28, -16), 68)],
        [((-6, -38), 66), ((-46, -10), 56), ((34, -10), 56)],
    ];

    public DishCard(Dish? dish, Phrase caption)
    {
        string[] pictures = dish is null ? ["simulation/empty_plate"] : [.. dish.Foods.Select(food => $"food/{food}")];
        foreach (var (art, (center, side)) in pictures.Zip(Arrangements[pictures.Length - 1]))
        {
            Add(new Picture(art) { Center = center, Size = Vec.All(side) });
        }

        Add(new Label(caption, Label.SmallestSize) { Size = (CardSize.X - 8, 54), Y = 42 });
        var tag = Add(new Card { Size = (58, 30), Center = (54, -62), Color = Palette.Sky, HasShadow = false, BlocksPointer = false });
        tag.Add(new Label($"{dish?.Grams ?? 0} g", Label.SmallestSize) { Bold = true });
    }

    /// <summary>The place of a card in a grid, from the centre of the first row.</summary>
    public static Vec PlaceOf(int index, float rowPitch) => (((index % Columns) - 1) * (CardSize.X + 8), index / Columns * rowPitch);
}
