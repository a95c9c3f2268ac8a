/*
 * Passes six cars, swerving only when the scene calls for it, and then returns without steering
 * further. Finish then waits for the ride to end.
 */
using Kelvora.Game;
using Kelvora.Game.Minigames.LineRunner;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Steers round six cars, and then rides straight on.</summary>
public sealed class LineRunnerTour() : FramedGameTour(SceneNames.LineRunner)
{
    private const int Cars = 6;

    public override void PlayToEnd(Player player)
    {
        var (frame, scene) = (FrameOf(player), player.Find<LineRunnerScene>());
        while (frame.IsPlaying && frame.Score < Cars)
        {
            var score = frame.Score;
            player.Wait(0.6);
            // The names repeat every three cars: scores 0 and 3 both give car0.
            player.Snap($"car{score % 3}");
            if (scene.ShouldSwerve)
            {
                player.Tap("btn_jump");
            }

            player.WaitUntil(() => frame.Score > score, "a car to be passed", atMostSeconds: 8);
        }
    }
}
