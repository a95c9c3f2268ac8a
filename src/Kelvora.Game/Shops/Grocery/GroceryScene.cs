/*
 * Builds the food shop: three CartOffers are handed their carts and one shared
 * ShopFoodSceneManager, which fills the carts with random foods when it starts, and a ShoppingList
 * unpacks what was bought.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Shops;

/// <summary>The food shop: three carts in front of the shelves, under the top panel.</summary>
public sealed class GroceryScene : Scene
{
    private const float HeadingY = TopPanel.Height + 54;

    public GroceryScene(IPlayerHub hub, Track track)
    {
        var shop = Attach(new ShopFoodSceneManager(hub, track));
        var wallet = hub.avatar.Wallet;
        Add(new Picture("shops/grocery_inside").Fill());
        Add(new Ribbon(Phrase.Of("shops_food")) { Y = HeadingY });
        Add(new CartOffer(shop.Small, CartLook.Small, shop, wallet) { Name = "Item_1", Center = (270, 474) });
        Add(new CartOffer(shop.Medium, CartLook.Medium, shop, wallet) { Name = "Item_2", Center = (270, 664) });
        Add(new CartOffer(shop.Big, CartLook.Big, shop, wallet) { Name = "Item_3", Center = (270, 854) });
        // The manager raises Bought before it draws new foods for the cart, so the list receives
        // the foods just paid for.
        shop.Bought += Add(new ShoppingList()).addPurchaseToList;
        Back = Add(Buttons.Back(hub.Buttons.exitFromFoodShop).At(52, HeadingY));
    }

    public Button Back { get; }
}
