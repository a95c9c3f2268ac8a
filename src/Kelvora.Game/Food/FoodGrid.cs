namespace Kelvora.Game.Food;

/// <summary>Lays foods out in centred rows within an area, as large as their number allows.</summary>
public readonly struct FoodGrid
{
    /// <summary>The side of a food's picture at its natural size.</summary>
    public const float FoodSide = 120;

    private readonly int _count;
    private readonly int _columns = 1;
    private readonly float _cell;

    public FoodGrid(int count, Vec area)
    {
        _count = count;
        for (var columns = 1; columns <= count; columns++)
        {
            var cell = Math.Min(area.X / columns, area.Y / RowsOf(count, columns));
            if (cell > _cell)
            {
                (_columns, _cell) = (columns, cell);
            }
        }

        _cell = Math.Min(_cell, FoodSide);
    }

    /// <summary>The scale at which a picture fills its place.</summary>
    public float Scale => _cell / FoodSide;

    /// <summary>The centre of a food's place, from the centre of the area.</summary>
    public Vec this[int index]
    {
        get
        {
            var (row, column) = Math.DivRem(index, _columns);
            var inRow = Math.Min(_columns, _count - (row * _columns));
            return new Vec(column - ((inRow - 1) / 2f), row - ((RowsOf(_count, _columns) - 1) / 2f)) * _cell;
        }
    }

    private static int RowsOf(int count, int columns) => (count + columns - 1) / columns;
}
