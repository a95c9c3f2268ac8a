using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Phone;

/// <summary>The rules of the repair: every press on a piece is a move, and the game ends with all of them in place.</summary>
public sealed class MobileGameController(GameFrame frame, IReadOnlyList<MobilePuzzleManager> pieces) : Component
{
    protected override void Start()
    {
        foreach (var piece in pieces)
        {
            piece.dragBegin += () => frame.Score++;
            piece.Dropped += IsEnd;
        }
    }

    private void IsEnd()
    {
        if (pieces.All(piece => piece.isCorrect))
        {
            frame.endGame(winner: true);
        }
    }
}
