/*
 * Solves the puzzle by tapping wherever the hint lies, until the board reports itself solved.
 * Snaps are taken before the first and the seventy-first move.
 */
using Kelvora.Game.Minigames.Puzzle;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The sliding puzzle, solved by doing nothing but follow the hint.</summary>
public sealed class PuzzleTour() : FramedGameTour("Puzzle")
{
    private const int MostMoves = 500;

    public override void PlayToEnd(Player player)
    {
        var board = player.Find<PuzzleScene>().Board;
        // The solved test comes before the limit, so a board solved by exactly the 500th move
        // still passes.
        for (var move = 0; !board.isSolved; move++)
        {
            if (move == MostMoves)
            {
                throw new PlayFailure($"Following the hint for {MostMoves} moves has not solved the puzzle.");
            }

            player.WaitUntil(() => player.Sees("hint"), "the hint");
            if (move is 0 or 70)
            {
                player.Snap($"move_{move}");
            }

            // There is no wait after the tap, as the next pass waits for the hint itself.
            player.Tap(player.Find("hint").StageCenter, thenWait: 0);
        }

        player.Wait(1);
        player.Snap("solved");
    }
}
