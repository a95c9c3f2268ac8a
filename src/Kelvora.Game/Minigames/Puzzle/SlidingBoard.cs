namespace Kelvora.Game.Minigames.Puzzle;

/// <summary>Fifteen tiles on sixteen cells, both numbered from 0 in reading order. Tile k is at home on cell k.</summary>
public sealed class SlidingBoard
{
    public const int Side = 4;
    public const int Cells = Side * Side;
    public const int Tiles = Cells - 1;

    /// <summary>The tile on each cell, where the number after the last tile stands for the gap.</summary>
    private readonly int[] _tiles = [.. Enumerable.Range(0, Cells)];

    /// <summary>The empty cell.</summary>
    public int indexEmpty => findIndex(Tiles);

    public int TilesAtHome => Enumerable.Range(0, Tiles).Count(IsHome);

    public bool isSolved => TilesAtHome == Tiles;

    /// <summary>Whether two cells share a side.</summary>
    public static bool AreNeighbours(int a, int b) => Math.Abs((a % Side) - (b % Side)) + Math.Abs((a / Side) - (b / Side)) == 1;

    /// <summary>The cell that a tile stands on.</summary>
    public int findIndex(int tile) => Array.IndexOf(_tiles, tile);

    public int TileOn(int cell) => _tiles[cell];

    public bool IsHome(int tile) => _tiles[tile] == tile;

    /// <summary>Moves a tile into the gap, if it is beside it.</summary>
    public bool Slide(int tile)
    {
        var canMove = AreNeighbours(findIndex(tile), indexEmpty);
        if (canMove)
        {
            Swap(findIndex(tile), indexEmpty);
        }

        return canMove;
    }

    /// <summary>Puts the gap last and mixes the tiles into an order that can be solved: with the gap last, those with an even count of inversions.</summary>
    public void Shuffle(Random random)
    {
        Swap(indexEmpty, Tiles);
        do
        {
            MixPosition(random);
        }
        while (GetInversion() % 2 != 0 || isSolved);
    }

    private void MixPosition(Random random)
    {
        for (var cell = 0; cell < Tiles; cell++)
        {
            Swap(cell, random.Next(Tiles - 1));
        }
    }

    private int GetInversion() => Enumerable.Range(0, Tiles).Sum(cell => _tiles[(cell + 1)..Tiles].Count(later => later < _tiles[cell]));

    private void Swap(int a, int b) => (_tiles[a], _tiles[b]) = (_tiles[b], _tiles[a]);
}
