using Kelvora.Game.Core;
using Kelvora.Game.Shops;

namespace Kelvora.Game.Intro;

/// <summary>Leads a guided player through a shop: to the strips or lancets that have run out, and then back to the lesson.</summary>
internal sealed class ShopHints(IPlayerHub hub) : Node
{
    private const int Lancets = 2, Strips = 3;
    private const float RingMargin = 10;

    private HintRing? _ring;

    protected override void Update(float seconds)
    {
        var target = Stage.Scene switch
        {
            PharmacyScene shop => WayToRestock(shop, Strips) ?? WayToRestock(shop, Lancets) ?? shop.Back,
            GroceryScene shop => shop.Back,
            _ => null,
        };
        if (target != _ring?.Target)
        {
            _ring?.Destroy();
            _ring = target is null ? null : Stage.Scene!.Add(new HintRing(target) { Size = target.Size + Vec.All(RingMargin) });
        }
    }

    private Button? WayToRestock(PharmacyScene shop, int supply) =>
        shop.Offers[supply] is { InStock: 0 } offer && offer.Row.price <= hub.getMoney() ? shop.WayToBuy(supply) : null;
}
