using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Along the street to the food shop and the pharmacy, buying something in each.</summary>
public sealed class ShopsTour : Tour
{
    /// <summary>Long enough for a carousel to come to rest.</summary>
    public const double GlideSeconds = 1.5;

    /// <summary>In the pharmacy, turns to a supply and presses its price.</summary>
    public static void BuySupply(Player player, string item)
    {
        player.Tap($"stock_{item}", GlideSeconds);
        player.Tap($"buy_{item}");
    }

    public override void Play(Player player)
    {
        player.Game.Hub.avatar.Wallet.money = 400;
        player.WaitFor("doctor_close");
        player.Tap("doctor_close");
        player.Tap("btn_living");
        player.Tap("btn_shops");
        player.Snap("street");
        player.Tap("btn_grocery");
        player.Snap("carts");
        player.Tap("buy_big", thenWait: 1);
        player.Snap("bought");
        player.Tap("ok");
        player.Tap("back");

        player.Tap("btn_pharmacy");
        BuySupply(player, "item_strips");
        player.Snap("bought");
        BuySupply(player, "item_sensor");
        player.Tap("next", GlideSeconds);
        player.Snap("too_dear");
        player.Tap("buy_item_infusion_set");
        player.Snap("earning_tip");
        player.Tap("back");
    }
}
