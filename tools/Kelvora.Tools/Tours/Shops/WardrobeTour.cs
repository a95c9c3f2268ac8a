using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Emma tries on hair and shoes, buys, is turned round, and makes way for Adam.</summary>
public sealed class WardrobeTour : Tour
{
    /// <summary>Opens a category and leafs on to the first piece that can be bought.</summary>
    public static void BrowseToOffer(Player player, string category)
    {
        const int MostPieces = 30;
        player.Tap(category);
        for (var leafed = 0; leafed < MostPieces && !player.Sees("purchase"); leafed++)
        {
            player.Tap("next");
        }
    }

    public override void Play(Player player)
    {
        player.Tap(DoctorCard.CloseButton);
        player.Open(SceneNames.Wardrobe);
        player.Wait(0.5);
        player.Snap("welcome");
        player.Tap("btn_0");
        player.Tap("prev");
        player.Snap("locked");
        BrowseToOffer(player, "btn_2");
        player.Snap("for_sale");
        player.Tap("purchase");
        player.Snap("bought");
        player.Drag("avatar", new Vec(470, 440));
        player.Wait(2);
        player.Snap("turned");
        player.Tap("btn_body", thenWait: 2);
        player.Tap("btn_1");
        player.Tap("prev");
        player.Snap("adam");
    }
}
