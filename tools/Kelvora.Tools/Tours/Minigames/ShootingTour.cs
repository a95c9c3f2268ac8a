/*
 * Taps the target whenever it can be tapped, until the frame stops playing or the host's clock
 * runs past the limit, which fails the tour.
 */
using Kelvora.Game;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Unlocks cells at a child's pace until the time is up.</summary>
public sealed class ShootingTour() : FramedGameTour(SceneNames.Shooting)
{
    public override void PlayToEnd(Player player)
    {
        var frame = FrameOf(player);
        player.Wait(2);
        player.Snap("cells");
        var until = player.Host.Now.AddMinutes(2);
        while (frame.IsPlaying)
        {
            if (player.Host.Now > until)
            {
                throw new PlayFailure("Two minutes of shooting have not ended the game.");
            }

            if (player.CanTap("target"))
            {
                player.Tap("target", thenWait: 0.3);
            }

            if (frame.Score == 3)
            {
                player.Snap("unlocked");
            }

            // A pass with a tap asks for 0.3 + 0.6 = 0.9 seconds, one without for 0.6, so time
            // moves on even while no target can be tapped.
            player.Wait(0.6);
        }
    }
}
