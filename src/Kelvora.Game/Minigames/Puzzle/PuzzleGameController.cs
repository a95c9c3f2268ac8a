using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Puzzle;

/// <summary>The rules of the sliding puzzle: every slide is a move, and the game ends with all tiles at home.</summary>
public sealed class PuzzleGameController(GameFrame frame) : Component
{
    public event Action? Shuffled;

    /// <summary>A tile has slid into the gap.</summary>
    public event Action<int>? Moved;

    public SlidingBoard Board { get; } = new();

    /// <summary>Slides a tile, and answers whether it could move.</summary>
    public bool ChooseButton(int tile)
    {
        if (!Board.Slide(tile))
        {
            return false;
        }

        frame.Score++;
        Moved?.Invoke(tile);
        Stage.Log.Write($"{Board.TilesAtHome} {SlidingBoard.Tiles}");
        if (Board.isSolved)
        {
            frame.endGame(winner: true);
        }

        return true;
    }

    protected override void Start() => frame.Started += () =>
    {
        Board.Shuffle(Stage.Random);
        Shuffled?.Invoke();
    };
}
