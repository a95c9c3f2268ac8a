using Kelvora.Game.Minigames.Solitaire;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>A whole game of patience by the hints' advice, with two taps and a drag in turn.</summary>
public sealed class SolitaireTour() : FramedGameTour("SolitaireGame")
{
    private const int MostMoves = 600;

    /// <summary>The strip of a card that shows even when it is covered.</summary>
    public static Vec TopEdge(CardView view) => view.ToStage((0, 6 - (CardView.CardSize.Y / 2)));

    public override void PlayToEnd(Player player)
    {
        var scene = player.Find<SolitaireScene>();
        player.Wait(1.5);
        for (var move = 0; !scene.Game.IsWon && move < MostMoves; move++)
        {
            if (move is 0 or 45 or 90)
            {
                player.Snap($"move_{move}");
            }

            if (PatienceAdvice.NextMove(scene.Game) is not var (card, target))
            {
                player.Tap("pack");
                continue;
            }

            var (view, end) = (scene.Table.ViewOf(card), scene.Table.EndOf(target));
            if (move % 2 == 0)
            {
                player.Tap(TopEdge(view), thenWait: 0);
                player.Tap(end.StageCenter);
            }
            else
            {
                player.Drag(TopEdge(view), end.StageCenter - (0, 20));
            }
        }

        player.Snap("came_out");
    }
}
