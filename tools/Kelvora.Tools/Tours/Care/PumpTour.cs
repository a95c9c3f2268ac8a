using Kelvora.Game;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The fitting of an infusion set, a bolus through the pump, and the empty shelf afterwards.</summary>
public sealed class PumpTour : Tour
{
    /// <summary>Raises the child to the level at which the kitchen offers both the sensor and the pump.</summary>
    public static void ReachDevices(Player player)
    {
        var game = player.Game.Manager;
        game.avatar.level = ItemsDatabase.Load(game.Catalogues).InfusionSets.level;
        player.Open(SceneNames.Home);
    }

    /// <summary>From the closed box to the connected, empty tube.</summary>
    public static void ConnectTube(Player player)
    {
        player.Snap("closed_box");
        player.Tap("box", thenWait: 0.6);
        player.Snap("open_box");
        player.WaitFor("tubeStartPointHint");
        player.Snap("connect");
        player.Drag("tube", "tubeAP");
    }

    /// <summary>From the closed box to the reward.</summary>
    public static void Fit(Player player)
    {
        ConnectTube(player);
        player.Press("piston");
        player.Wait(3);
        player.Snap("fill");
        player.Wait(4.4);
        player.Snap("drip");
        player.Release(thenWait: 1);
        player.Snap("load_pump");
        player.WaitFor("chargeApplicatorHint");
        player.Snap("charge");
        player.Tap("applicator_button");
        PullNeedleGuard(player);
        FinishFitting(player, site: "site_2");
    }

    public static void PullNeedleGuard(Player player)
    {
        player.WaitFor("needleGuardHint");
        player.Snap("needle_guard");
        player.Drag("needle_guard", player.Find("needle_guard").StageCenter + (0, 100));
    }

    /// <summary>What both fittings share: from the choice of a site to the reward.</summary>
    public static void FinishFitting(Player player, string site)
    {
        player.WaitFor("chooseLocationHint");
        player.Tap(site);
        player.Snap("choose_site");
        player.Tap("confirm", thenWait: 3);
        player.Snap("disinfect");
        player.Drag("swab", "disinfectorCollider0", "disinfectorCollider1", "disinfectorCollider2", "disinfectorCollider3");
        player.Wait(2.5);
        player.Snap("place");
        player.Drag("applicator", "site");
        player.WaitFor("launchApplicatorHint");
        player.Snap("launch");
        player.Tap("applicator_button", thenWait: 4);
        player.Snap("plaster");
        player.Drag("plaster", "site");
        player.Snap("finished");
        player.Tap("next", thenWait: 1);
        player.Snap("reward");
    }

    public override void Play(Player player)
    {
        ReachDevices(player);
        player.Tap("btn_pump");
        player.Tap("btn_pump_fit");
        Fit(player);
        player.Tap("reward_ok");

        player.Tap("btn_pump");
        player.Tap("btn_pump_bolus");
        player.Tap("increaseExactButton");
        player.Snap("needed");
        player.Tap("next", thenWait: 0.9);
        player.Snap("delivering");
        player.WaitForScene("Kitchen");
        player.Open("PumpBolus");
        player.Snap("not_needed");

        player.Open("ApplyPump");
        player.Snap("out_of_stock");
    }
}
