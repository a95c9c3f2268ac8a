/*
 * Starts from a new game's home, opens the shop directly and leafs through pieces in several
 * rooms, with a picture at each state of sale. The taps build on one another, so a changed order
 * of pieces in the shop changes what the pictures show.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The furniture shop's four rooms, and a piece locked, for sale, bought and too dear.</summary>
public sealed class FurnitureTour : Tour
{
    public override void Play(Player player)
    {
        player.Tap(DoctorCard.CloseButton);
        player.Open(SceneNames.FurnitureShop);
        player.Tap("btn_0");
        player.Tap("next");
        player.Snap("locked");
        player.Tap("btn_back");

        player.Tap("room_1");
        player.Snap("bath");
        player.Tap("room_2");
        player.Snap("living");
        player.Tap("img_3");
        player.Tap("next");
        player.Snap("for_sale");
        player.Tap("purchase");
        player.Snap("bought");
        player.Tap("prev");
        player.Snap("owned");
        player.Tap("btn_back");

        // Set only after the purchase above, which is paid from the untouched wallet; 50 is then
        // too little for the next piece.
        player.Game.Manager.avatar.Wallet.money = 50;
        player.Tap("room_3");
        player.Snap("bed");
        player.Tap("btn_3");
        player.Tap("next");
        player.Snap("too_dear");
    }
}
