namespace Kelvora.Game.Minigames.Puzzle;

/// <summary>Finds a move that helps, the way a person solves the puzzle: a few tiles at a time, leaving finished ones alone.</summary>
public static class PuzzleAdvice
{
    private const int BitsPerCell = 4;
    private const int CellMask = (1 << BitsPerCell) - 1;

    /// <summary>The end of a row, and a column of the last two rows, can only be brought home together.</summary>
    private static readonly int[][] Stages = [[0], [1], [2, 3], [4], [5], [6, 7], [8, 12], [9, 13], [10, 11, 14]];

    /// <summary>The tile to slide next; null when the board is solved.</summary>
    public static int? NextTile(SlidingBoard board)
    {
        var finished = Stages.TakeWhile(stage => stage.All(board.IsHome)).ToArray();
        if (finished.Length == Stages.Length)
        {
            return null;
        }

        var tiles = Stages[finished.Length];
        var free = Enumerable.Range(0, SlidingBoard.Cells).Except(finished.SelectMany(stage => stage)).ToArray();
        var (start, goal) = (Pack(tiles.Select(board.findIndex).Prepend(board.indexEmpty)), Pack(tiles));

        // Breadth first over the places of the gap and the stage's tiles, remembering each way's first move.
        HashSet<int> seen = [start];
        Queue<(int Places, int? FirstCell)> ways = new([(start, null)]);
        while (true)
        {
            var (places, firstCell) = ways.Dequeue();
            if (places >> BitsPerCell == goal)
            {
                return board.TileOn(firstCell!.Value);
            }

            foreach (var cell in free)
            {
                if (SlidingBoard.AreNeighbours(cell, places & CellMask) && MoveGap(places, cell, tiles.Length) is var next && seen.Add(next))
                {
                    ways.Enqueue((next, firstCell ?? cell));
                }
            }
        }
    }

    /// <summary>Several cell numbers in one, the first in the lowest bits.</summary>
    private static int Pack(IEnumerable<int> cells) => cells.Select((cell, i) => cell << (i * BitsPerCell)).Sum();

    private static int MoveGap(int places, int cell, int tileCount)
    {
        var distance = cell - (places & CellMask);
        for (var shift = BitsPerCell; shift <= tileCount * BitsPerCell; shift += BitsPerCell)
        {
            if (((places >> shift) & CellMask) == cell)
            {
                places -= distance << shift;
            }
        }

        return places + distance;
    }
}
