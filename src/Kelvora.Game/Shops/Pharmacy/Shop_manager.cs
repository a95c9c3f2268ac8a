using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Shops;

/// <summary>The pharmacy's till. Every purchase is stored at once, together with the coins that it cost.</summary>
public sealed class Shop_manager
{
    private readonly IPlayerHub _hub;
    private readonly Track _track;
    private readonly ItemsDatabase _database;

    public Shop_manager(IPlayerHub hub, Track track)
    {
        (_hub, _track, _database) = (hub, track, ItemsDatabase.Load(hub.Catalogues));
        Offers = SupplyOffer.AllOf(_database);
    }

    /// <summary>Raised after a purchase.</summary>
    public event Action? Bought;

    /// <summary>What is for sale, at any level.</summary>
    public IReadOnlyList<SupplyOffer> Offers { get; }

    /// <summary>The position of what the player has most likely come for: what the procedure just left lacks, or else the first that has run out.</summary>
    public int MostNeeded
    {
        get
        {
            var usedUp = Offers.Index().Where(entry => entry.Item.InStock == 0).ToList();

            // Of a procedure's two supplies it is the later that stops it; the earlier are only spares.
            return usedUp.LastOrDefault(entry => entry.Item.UsedIn == _hub.Buttons.CameFrom, usedUp.FirstOrDefault()).Index;
        }
    }

    /// <summary>Buys one pack or spare if the coins suffice, and answers whether they did.</summary>
    public bool Buy(SupplyOffer offer)
    {
        if (_hub.getMoney() < offer.Row.price)
        {
            return false;
        }

        offer.Deliver();
        _hub.subtractMoney(offer.Row.price);
        _database.Save();
        if (offer.Label is { } label)
        {
            _track.ShopPharmacy(label);
        }

        Bought?.Invoke();
        return true;
    }
}
