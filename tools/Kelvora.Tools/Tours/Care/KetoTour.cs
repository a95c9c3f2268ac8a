/*
 * Plays the urine test for ketones, from the bathroom to the reward. Play sets the ketone level
 * and enters the scene, Measure runs the test, and TakeStrip is its first part, ending at the tap
 * on the WC.
 */
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The urine test of a child with raised ketones.</summary>
public sealed class KetoTour : Tour
{
    /// <summary>From the closed box to the cup.</summary>
    public static void TakeStrip(Player player)
    {
        player.Snap("open_box");
        player.Drag("boxLid", (420, 700));
        player.Snap("take_strip");
        player.Drag("boxStrips", (400, 420));
        player.Snap("close_box");
        player.Drag("boxLid", (190, 460));
        player.Snap("wc");
        player.Tap("wcBtn");
    }

    /// <summary>From the closed box to the marked scale.</summary>
    public static void Measure(Player player)
    {
        TakeStrip(player);
        player.Snap("dip");
        player.Drag("stripe2", "urine_cup");
        player.WaitFor("countDown_text");
        player.Snap("countdown");
        // The clock follows the countdown, so each is waited for by name before it is snapped.
        player.WaitFor("clock");
        player.Wait(4);
        player.Snap("clock");
        player.WaitFor("nextBtn2");
        player.Tap("nextBtn2");
        player.WaitFor("nextBtn3");
        player.Snap("scale");
    }

    public override void Play(Player player)
    {
        player.Tap("btn_bath", thenWait: 1);
        // The level is set before the test is opened, so that the strip has raised ketones to
        // show.
        player.Game.Manager.Ketones.ketoneBodies = 3;
        player.Tap("btn_keto");
        Measure(player);
        // Measure stops with this button in sight but untapped, which leaves the scale on show
        // until here.
        player.Tap("nextBtn3", thenWait: 1);
        player.Snap("reward");
    }
}
