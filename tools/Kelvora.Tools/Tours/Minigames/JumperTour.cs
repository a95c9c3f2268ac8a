/*
 * Climbs four platforms by asking the scene when a jump would land, then presses the button at
 * fixed intervals until the game ends. Finish, in the base class, waits for the end box
 * afterwards.
 */
using Kelvora.Game;
using Kelvora.Game.Minigames.Jumper;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Climbs four platforms, and then jumps without looking until the rope is needed.</summary>
public sealed class JumperTour() : FramedGameTour(SceneNames.Jumper)
{
    private const int Platforms = 4;
    private const int MostBlindPresses = 300;

    /// <summary>Waits for a good moment and climbs one platform.</summary>
    public static void Climb(Player player)
    {
        var (frame, scene) = (FrameOf(player), player.Find<JumperScene>());
        // Kept from before the jump, as a landing is recognised only by the score rising above it.
        var score = frame.Score;
        player.WaitUntil(() => scene.JumpWouldLand, "a good moment", atMostSeconds: 7);
        player.Snap($"ready{score}");
        player.Tap("btn_jump", thenWait: 0.7);
        player.Snap("leap");
        player.WaitUntil(() => frame.Score > score, "a landing", atMostSeconds: 1);
        player.Wait(1.5);
    }

    public override void PlayToEnd(Player player)
    {
        var frame = FrameOf(player);
        while (frame.Score < Platforms)
        {
            Climb(player);
        }

        // Running out of presses throws nothing here. At 0.9 s each, 300 presses last at least 270
        // s, and a game still running then is left to the wait in Finish.
        for (var presses = 0; frame.IsPlaying && presses < MostBlindPresses; presses++)
        {
            player.Tap("btn_jump", thenWait: 0.9);
        }
    }
}
