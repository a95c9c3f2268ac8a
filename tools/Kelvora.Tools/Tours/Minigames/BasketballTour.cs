/*
 * Throws the ball by pointer with the scene's own good pull until the frame stops playing. The
 * first throw is taken slowly, with snaps of the hint, the aim, the flight and the basket, and
 * must score exactly one point within three seconds. Later throws only wait for the ball to come
 * back.
 */
using Kelvora.Game;
using Kelvora.Game.Minigames.Basketball;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Throws as the hint shows until the whistle.</summary>
public sealed class BasketballTour() : FramedGameTour(SceneNames.Basketball)
{
    /// <summary>Presses on the ball and pulls, without letting go.</summary>
    public static void Aim(Player player, Vec pull)
    {
        player.Press(BasketballScene.BallPlace);
        player.MoveTo(BasketballScene.BallPlace + pull, seconds: 0.6);
    }

    public override void PlayToEnd(Player player)
    {
        var (frame, ball) = (FrameOf(player), player.Find("ball"));
        player.Wait(0.9);
        player.Snap("hint");
        Aim(player, BasketballScene.GoodPull);
        player.Snap("aim");
        player.Release();
        player.Snap("throw");
        player.WaitUntil(() => frame.Score == 1, "a basket", atMostSeconds: 3);
        player.Wait(0.1);
        player.Snap("basket");
        // The limit is read from the host's clock and checked once before each throw.
        var until = player.Host.Now.AddMinutes(2);
        while (frame.IsPlaying)
        {
            if (player.Host.Now > until)
            {
                throw new PlayFailure("Two minutes of throwing have not ended the game.");
            }

            // The game can end while the ball is in flight, so the end also satisfies this wait.
            // That is why IsPlaying is asked again before the next throw.
            player.WaitUntil(() => !frame.IsPlaying || ball.Center.DistanceTo(BasketballScene.BallPlace) < 1, "the ball");
            if (frame.IsPlaying)
            {
                Aim(player, BasketballScene.GoodPull);
                player.Release();
            }
        }
    }
}
