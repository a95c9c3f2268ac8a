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
        while (frame.IsPlaying)
        {
            if (player.CanTap("target"))
            {
                player.Tap("target", thenWait: 0.3);
            }

            if (frame.Score == 3)
            {
                player.Snap("unlocked");
            }

            player.Wait(0.6);
        }
    }
}
