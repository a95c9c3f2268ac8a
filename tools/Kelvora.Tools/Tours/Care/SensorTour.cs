/*
 * Fits a sensor, calibrates it and reads it hours later, first in the units in force and then in
 * mg/dl. Fit handles the box and the applicator and leaves the rest to PumpTour.FinishFitting,
 * which the pump shares. Play needs the child's level raised first, and the fitting done before
 * the calibration and the reading.
 */
using Kelvora.Game.Simulation;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The fitting of a sensor, its calibration, and the reader some hours later in both units.</summary>
public sealed class SensorTour : Tour
{
    /// <summary>From the closed box to the reward.</summary>
    public static void Fit(Player player)
    {
        player.Snap("closed_box");
        player.Tap("box");
        player.WaitFor("grabApplicatorHint");
        player.Snap("load_applicator");
        player.Drag("applicator", "applicatorBoxPosition");
        player.Snap("loading");
        PumpTour.FinishFitting(player, site: "site_5");
    }

    public override void Play(Player player)
    {
        var game = player.Game.Manager;
        PumpTour.ReachDevices(player);
        player.Tap("btn_cgm");
        player.Tap("btn_cgm_fit");
        Fit(player);
        player.Tap("reward_ok");

        player.Tap("btn_cgm");
        player.Tap("btn_cgm_calibrate");
        player.Tap("increaseCrudeButton");
        player.Snap("entered");
        // The hints are followed until a ring points at the next button, so the number of presses
        // need not be known here.
        Follower.FollowUntil(player, () => player.Shown().OfType<HintRing>().Any(ring => ring.Target?.Name == "next"));
        player.Snap("matched");
        player.Tap("next");

        // The insulin goes in before the clock jumps 5.5 hours, so the dose lies inside the time
        // that the reader looks back on.
        game.Intake.AddInsulinNow(4);
        game.timeManager.gameTime += TimeSpan.FromHours(5.5);
        player.Wait(1);
        player.Tap("btn_cgm");
        player.Tap("btn_cgm_read");
        player.Snap("history");
        player.Tap("next");

        game.Settings.setGlycemiaUnits(GlycemiaUnits.mgdl);
        player.Open("CGM");
        player.Snap("mg");
        player.Open("CGMCalibration");
        player.Snap("mg");
    }
}
