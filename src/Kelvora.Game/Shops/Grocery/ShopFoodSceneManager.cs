using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Shops;

/// <summary>Sells food by the cart. Every visit, and every purchase, brings new foods.</summary>
public sealed class ShopFoodSceneManager(IPlayerHub hub, Track track) : Component
{
    /// <summary>Raised with the foods of a cart that was bought.</summary>
    public event Action<IReadOnlyList<FoodDBItem>>? Bought;

    public FoodCart Small { get; } = new(1, Track.EventLabel.SmallCart, hub.FoodDB);

    public FoodCart Medium { get; } = new(4, Track.EventLabel.MediumCart, hub.FoodDB);

    public FoodCart Big { get; } = new(9, Track.EventLabel.BigCart, hub.FoodDB);

    /// <summary>Buys a cart if the coins suffice, and answers whether they did.</summary>
    public bool buyItem(FoodCart cart)
    {
        var price = cart.sumFoodByID();
        if (hub.getMoney() < price)
        {
            return false;
        }

        track.ShopFood(cart.Label, price);
        hub.avatar.buyFood(cart.idxs);
        Bought?.Invoke(cart.Foods);
        cart.createRandomFoodIDs(Stage.Random);
        return true;
    }

    protected override void Start()
    {
        hub.setVisibilityTopPanel(true);
        foreach (var cart in new[] { Small, Medium, Big })
        {
            cart.createRandomFoodIDs(Stage.Random);
        }
    }
}
