/*
 * Lays out one offer as a card, whose price button hands the purchase to Shop_manager and reacts
 * to its answer.
 */
using Kelvora.Game.Core;

namespace Kelvora.Game.Shops;

/// <summary>One supply on the counter: what it is, what it is for, and its price.</summary>
public sealed class SupplyCard : Card
{
    public SupplyCard(SupplyOffer offer, Shop_manager shop, Wallet wallet)
    {
        Size = (310, 386);
        Add(Patch((278, 164), Palette.Sky.Light(0.55f)).At(0, -96));
        Add(new Picture(offer.Row.image) { Size = (156, 156), Y = -96 });
        // Supplies kept as whole spares have 0 pieces and get no badge; a pack of strips, with 4,
        // shows "4×".
        if (offer.Pieces > 0)
        {
            Add(new Card { Size = (54, 40), Center = (104, -42), Color = Palette.Sun, HasShadow = false })
                .Add(new Label($"{offer.Pieces}×") { Bold = true });
        }

        Add(new Label(Phrase.Of(offer.NameKey), 26) { Bold = true, Size = (290, 44), Y = 12 });
        Add(new Label(Phrase.Of(offer.Row.description), 21) { Size = (280, 64), Y = 64 });
        Buy = Add(new PriceButton(wallet, () => shop.Buy(offer)) { Name = $"buy_{offer.Row.Name}", Price = offer.Row.price, Y = 142 });
    }

    /// <summary>
    /// PharmacyScene hands this out from WayToBuy while the card is the one on show.
    /// </summary>
    public Button Buy { get; }
}
