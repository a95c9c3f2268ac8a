namespace Kelvora.Game.Simulation;

/// <summary>The eight doses of a day: a row for each time of day, a column for each kind of insulin.</summary>
public sealed class DoseTable : Node
{
    /// <summary>The pens' own marks for the two kinds.</summary>
    public const string ShortMark = "pen/mark_short", LongMark = "pen/mark_long";

    public static readonly SKColor ShortColor = new(0xFFFFC48F), LongColor = Palette.Berry.Light(0.55f);

    private const float HeadHeight = 84, RowHeight = 68, ColumnWidth = 134;

    private static readonly (string Key, string Art)[] Times =
    [
        ("sim_breakfast", "panel/meal_breakfast"),
        ("sim_lunch", "panel/meal_lunch"),
        ("sim_dinner", "panel/meal_dinner"),
        ("sim_beforeSleep", "panel/moon"),
    ];

    /// <param name="shortTitle">The heading of the short-acting doses.</param>
    /// <param name="longTitle">The heading of the long-acting doses.</param>
    /// <param name="fieldOf">Makes the field of dose 1 to 8.</param>
    public DoseTable(Phrase shortTitle, Phrase longTitle, Func<int, NumberField> fieldOf)
    {
        Size = (450, HeadHeight + (Times.Length * RowHeight) + 8);
        foreach (var (row, (key, art)) in Times.Index())
        {
            Add(new Picture(art) { Size = (40, 40), Center = (Bounds.Left + 20, RowY(row)) });
            Add(new Label(Phrase.Of(key), 22) { Align = Align.Start, Size = (122, 60), Center = (Bounds.Left + 109, RowY(row)) });
        }

        AddColumn(Bounds.Right - (1.5f * ColumnWidth) - 6, shortTitle, ShortMark, ShortColor, firstDose: 1);
        AddColumn(Bounds.Right - (0.5f * ColumnWidth), longTitle, LongMark, LongColor, firstDose: 1 + DayPlan.DoseTimeCount);

        void AddColumn(float x, Phrase title, string mark, SKColor color, int firstDose)
        {
            var column = Add(Card.Patch((ColumnWidth, Size.Y), color).At(x, 0));
            column.Add(new Picture(mark) { Size = (40, 44), Y = Bounds.Top + 28 });
            column.Add(new Label(title, Label.SmallestSize) { Size = (ColumnWidth - 4, 30), Y = Bounds.Top + 66 });
            for (var row = 0; row < Times.Length; row++)
            {
                column.Add(fieldOf(firstDose + row).At(0, RowY(row)));
            }
        }
    }

    private float RowY(int row) => Bounds.Top + HeadHeight + ((row + 0.5f) * RowHeight);
}
