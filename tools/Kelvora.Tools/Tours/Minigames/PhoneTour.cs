using Kelvora.Game.Minigames.Phone;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The phone, mended by a hand that is a little off every time.</summary>
public sealed class PhoneTour() : FramedGameTour("Mobile")
{
    public override void PlayToEnd(Player player)
    {
        foreach (var (index, piece) in player.Find<PhoneScene>().Pieces.Index())
        {
            if (index is 0 or 5)
            {
                player.Snap($"placed_{index}");
            }

            player.Drag(piece.Node.StageCenter, piece.positionCorrect + (25, -30));
        }

        player.Wait(0.6);
        player.Snap("mended");
    }
}
