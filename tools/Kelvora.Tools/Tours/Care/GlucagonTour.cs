/*
 * Plays the glucagon kit as one fixed chain of taps and drags, with a snap at each state. Inject
 * expects the Glucagon scene to be open with its box still closed, which Play sees to. Each step
 * works on what the last one left behind, so the order cannot be changed.
 */
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The glucagon kit, from its case to the injection.</summary>
public sealed class GlucagonTour : Tour
{
    /// <summary>From the closed case to the reward.</summary>
    public static void Inject(Player player)
    {
        player.Snap("closed_box");
        player.Tap("box", thenWait: 1);
        player.Snap("open_box");
        player.Tap("next");
        player.Snap("needle_cover");
        player.Tap("needle_cover", thenWait: 0.6);
        PullSyringe(player, by: 120);
        player.Snap("in_bottle");
        player.Tap("piston", thenWait: 1.2);
        player.Tap("next");
        player.Snap("shake");
        // The path leaves (380, 540) for (160, 580) and comes back, so a single drag makes a whole
        // shake.
        player.Drag("kit", (380, 540), (160, 580), (380, 540));
        player.Tap("next", thenWait: 1);
        player.Snap("upturned");
        player.Tap("piston", thenWait: 1.2);
        PullSyringe(player, by: 120);
        player.Snap("drawn");
        player.Tap("next", thenWait: 1);
        player.Snap("thigh");
        // The distance counts from where the syringe now stands, not from its place in the bottle.
        PullSyringe(player, by: 200);
        player.Tap("piston", thenWait: 1.2);
        player.Snap("given");
        player.Tap("next", thenWait: 1);
        player.Snap("reward");
    }

    /// <summary>Drags the syringe down the stage.</summary>
    public static void PullSyringe(Player player, float by) => player.Drag("syringe", player.Find("syringe").StageCenter + (0, by));

    public override void Play(Player player)
    {
        player.Open("Glucagon");
        Inject(player);
    }
}
