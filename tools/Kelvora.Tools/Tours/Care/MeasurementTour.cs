/*
 * Carries a blood measurement from the lancing device through the prick and the strip to the
 * number on the meter. Play enters the scene and closes the reward, and Measure chains the stages
 * between. LoadDevice and Prick each end with the tap that brings on the next stage, so they only
 * work in that order.
 */
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>A whole measurement, from loading the lancing device to the reward.</summary>
public sealed class MeasurementTour : Tour
{
    public static void LoadDevice(Player player)
    {
        player.Snap("cap");
        player.Drag("device_cap", "cap_place");
        player.Snap("pack");
        player.Drag("lancets", "device");
        player.Wait(0.4);
        player.Snap("cap_back");
        player.Drag("device_cap", "device");
        player.Snap("loaded");
        player.Tap("next", 0.6);
    }

    public static void Prick(Player player, string finger = "finger2")
    {
        player.Snap("cock");
        player.Tap("device_btn2", 2);
        player.Snap("finger");
        // The device is dropped with its centre 144 above the finger's, as y grows down the stage:
        // a finger at y 700 puts it at 556.
        player.Drag("device2", player.Find(finger).StageCenter - (0, 144));
        player.Snap("trigger");
        player.Tap("btn_light", 1.6);
        player.Snap("drop");
        player.Tap("next2", 0.6);
    }

    /// <summary>From the closed tube of strips to the number on the meter.</summary>
    public static void Read(Player player)
    {
        player.Snap("strips");
        player.Tap("box", 0.5);
        player.Snap("strip");
        player.Drag("stripe", "stripe_slot");
        player.WaitFor("hint_blood");
        player.Snap("meter_ready");
        // The grip is a point in the strip's own coordinates, turned into stage ones, so it
        // follows the strip into the slot.
        player.Drag(player.Find("stripe").ToStage((0, 52)), player.Find("blood").StageCenter);
        player.Snap("measuring");
        player.WaitFor("next3");
        player.Wait(0.3);
        player.Snap("reading");
    }

    /// <summary>From the scene's opening to its reward panel.</summary>
    public static void Measure(Player player)
    {
        // Loading is skipped when the scene opens without the lancets in sight.
        if (player.Sees("lancets"))
        {
            LoadDevice(player);
        }

        Prick(player);
        Read(player);
        player.Tap("next3", 1);
        player.Snap("range");
        player.Tap("next4", 1);
        player.Snap("reward");
    }

    public override void Play(Player player)
    {
        player.Tap("btn_measurement");
        Measure(player);
        player.Tap("reward_ok");
    }
}
