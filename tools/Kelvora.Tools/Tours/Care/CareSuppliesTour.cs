/*
 * Plays the care scenes with the stored supplies run down and snaps what each one then shows. Play
 * alternates between Stock, which loads the items, changes them and saves them, and the opening of
 * the scene that is to show the change. Before each later Stock it goes Home, which leaves the
 * care scene and keeps that scene's own copy from being saved over the new counts.
 */
using Kelvora.Game;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The procedures when their supplies are worn or used up.</summary>
public sealed class CareSuppliesTour : Tour
{
    /// <summary>Changes the stored supplies. No care scene may be open: it would save its own copy over them.</summary>
    public static void Stock(Player player, Action<ItemsDatabase> change)
    {
        var items = ItemsDatabase.Load(player.Game.Manager.Catalogues);
        change(items);
        items.Save();
    }

    public override void Play(Player player)
    {
        // Three lancets remain while their sharpness is 0, so the measurement has a blunt one to
        // show and others to change to.
        Stock(player, items => (items.Lancets.num, items.Lancets.sharpness, items.Cartridge.num, items.Needles.sharpness) = (3, 0, 0, 0));
        player.Open("Measurement");
        DoctorTour.SpeakAtLength(player);
        player.Snap("blunt");
        player.Tap("btn_change_lancet");
        player.Snap("changed");

        player.Open("Insulin");
        InsulinTour.Choose(player, "long", site: 0);
        InsulinTour.PullCap(player);
        player.Snap("empty_cartridge");
        player.Tap("Cartridge Reserve");
        DoctorTour.SpeakAtLength(player);
        player.Snap("blunt");

        player.Open(SceneNames.Home);
        // One chain gives the same 0 to six counters, since the measurement and the insulin scene
        // below both play on this stock.
        Stock(player, items => items.Lancets.num = items.Lancets.sharpness = items.Lancets.purchased = items.Strips.num = items.Cartridge.purchased = items.Needles.purchased = 0);
        player.Open("Measurement");
        player.Wait(0.5);
        player.Snap("no_supplies");

        player.Open("Insulin");
        InsulinTour.Choose(player);
        player.Snap("no_needles");
        player.Tap("warning_close");
        DoctorTour.SpeakAtLength(player);
        player.Snap("no_supplies");

        player.Open(SceneNames.Home);
        Stock(player, items => items.KetoneStrips.num = items.Sensors.num = 0);
        foreach (var scene in (string[])["Keto", "ApplySensor"])
        {
            player.Open(scene);
            player.Snap("out_of_stock");
        }
    }
}
