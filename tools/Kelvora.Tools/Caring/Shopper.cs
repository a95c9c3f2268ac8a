using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Shops;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tools.Caring;

/// <summary>Buys by the prices on show. Every errand ends at home; what is needed and too dear is saved up for there.</summary>
public sealed class Shopper(Player player)
{
    private const int Rooms = 4;

    /// <summary>More than any slot of the shops holds.</summary>
    private const int MostPieces = 30;

    /// <summary>The stock of each everyday supply below which it is bought again.</summary>
    private static readonly (string Item, int Enough)[] Stock = [("item_strips", 12), ("item_needle", 3), ("item_lancets", 1), ("item_cartridge", 1), ("item_ketone_strips", 1)];

    private static readonly string[] Carts = ["buy_big", "buy_medium", "buy_small"];

    public int ClothesBought { get; private set; }

    public int FurnitureBought { get; private set; }

    /// <summary>In the pharmacy: buys the supply that it opens at, which is one that has run out.</summary>
    public void BuyWhatHasRunOut()
    {
        player.Wait(ShopsTour.GlideSeconds);
        var offer = player.Shown().OfType<PriceButton>().MinBy(button => Math.Abs(button.StageCenter.X - (player.Stage.Size.X / 2)))!;
        var (item, price) = (offer.Name!["buy_".Length..], (int)offer.Number());
        if (player.Coins() < price)
        {
            player.ComeHome();
            player.EarnUpTo(price);
            player.Enter(Ways.LivingRoom, "btn_shops", "btn_pharmacy");
        }

        ShopsTour.BuySupply(player, item);
        player.ComeHome();
    }

    /// <summary>Walks to the pharmacy and tops up what is running low, as far as the coins go.</summary>
    public void Restock()
    {
        player.Enter(Ways.LivingRoom, "btn_shops", "btn_pharmacy");
        foreach (var (item, enough) in Stock)
        {
            while (player.Number($"stock_{item}") is var before && before < enough && player.Coins() >= player.Number($"buy_{item}"))
            {
                ShopsTour.BuySupply(player, item);
                if (player.Number($"stock_{item}") <= before)
                {
                    throw new PlayFailure($"Buying {item} adds nothing to its stock.");
                }
            }
        }

        player.ComeHome();
    }

    /// <summary>In the food shop: buys the biggest cart that the coins suffice for.</summary>
    public void BuyCart()
    {
        var medium = (int)player.Number("buy_medium");
        var cart = Array.Find(Carts, cart => player.Number(cart) <= player.Coins());
        if (cart is not null)
        {
            player.Tap(cart);
        }

        player.ComeHome();
        player.EarnUpTo(cart is null ? medium : int.MinValue);
    }

    /// <summary>Buys the first piece of clothing on sale that leaves some coins over.</summary>
    public void BuyClothes(int keeping, TypeOfCategory? category = null, string named = "")
    {
        player.Enter(Ways.Bedroom, "btn_clothes");
        var bought = (category is { } one ? [one] : Enum.GetValues<TypeOfCategory>()).Any(slot => BuyFrom($"btn_{(int)slot}", keeping, named));
        ClothesBought += bought ? 1 : 0;
        player.ComeHome();
    }

    /// <summary>Buys the first piece of furniture on sale that leaves some coins over.</summary>
    public void BuyFurniture(int keeping, string named = "")
    {
        player.Enter(Ways.LivingRoom, "btn_furniture");
        var bought = Enumerable.Range(0, Rooms).Any(room =>
        {
            player.Tap($"room_{room}", thenWait: 0);
            return player.Find("Bottom Panel").Tree().Select(node => node.Name).Where(name => name?.StartsWith("btn_", StringComparison.Ordinal) == true).ToList().Any(slot =>
            {
                var found = BuyFrom(slot!, keeping, named);
                player.Tap("btn_back", thenWait: 0);
                return found;
            });
        });
        FurnitureBought += bought ? 1 : 0;
        player.ComeHome();
    }

    /// <summary>Puts on another of the hairstyles already owned.</summary>
    public void ChangeHair()
    {
        player.Enter(Ways.Bedroom, "btn_clothes");
        if (LeafTo($"btn_{(int)TypeOfCategory.Hair}", () => player.Sees("equiped2")))
        {
            player.Tap("equiped2");
        }

        player.ComeHome();
    }

    private bool BuyFrom(string slot, int keeping, string named)
    {
        var found = LeafTo(slot, () => player.Sees("purchase")
            && player.Read("text_item").Contains(named, StringComparison.OrdinalIgnoreCase)
            && player.Coins() - player.Number("text_price") >= keeping);
        if (found)
        {
            player.Tap("purchase");
        }

        return found;
    }

    /// <summary>Leafs once round a slot, from the piece in use, and stops at one that is wanted.</summary>
    private bool LeafTo(string slot, Func<bool> isWanted)
    {
        player.Tap(slot);
        var (inUse, leafed) = (player.Read("text_item"), 0);
        do
        {
            if (leafed++ == MostPieces)
            {
                throw new PlayFailure($"Leafing {MostPieces} pieces of {slot} does not come round to {inUse}.");
            }

            player.Tap("next", thenWait: 0);
        }
        while (player.Read("text_item") != inUse && !isWanted());

        return player.Read("text_item") != inUse;
    }
}
