/*
 * Taps the screen each time the bird has sunk far enough, and returns without further taps once
 * five gates are passed or play has stopped.
 */
using Kelvora.Game;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Keeps the bird in the middle for five gates, and then lets it sink.</summary>
public sealed class TappyTour() : FramedGameTour(SceneNames.Tappy)
{
    private const int Gates = 5;

    public override void PlayToEnd(Player player)
    {
        var (frame, bird) = (FrameOf(player), player.Find("player"));
        player.Wait(0.9);
        player.Snap("hint");
        var until = player.Host.Now.AddMinutes(2);
        while (frame.IsPlaying && frame.Score < Gates)
        {
            if (player.Host.Now > until)
            {
                throw new PlayFailure($"In two minutes the bird passed {frame.Score} of {Gates} gates.");
            }

            player.Tap("screen");
            if (player.Sees("obstacle") && Math.Abs(player.Find("obstacle").X) < 150)
            {
                player.Snap("gate");
            }

            // Y grows downwards, so the next tap waits until the bird is more than 15 below zero.
            // Testing IsPlaying too ends the wait if the game stops first.
            player.WaitUntil(() => !frame.IsPlaying || bird.Y > 15, "the bird to sink");
        }
    }
}
