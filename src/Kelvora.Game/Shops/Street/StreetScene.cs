using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Shops;

/// <summary>The street with the four shops, each its own button.</summary>
public sealed class StreetScene : Scene, IDoctorSpot
{
    private readonly ShopsManager _shops;

    public StreetScene(IPlayerHub hub)
    {
        _shops = Attach(new ShopsManager(hub));
        Add(new Picture("shops/street").Fill());
        Add(new Ribbon(Phrase.Of("shops_title")));
        Add(new MoneyBadge(hub.avatar.Wallet) { Center = (270, 136), Scale = 1.3f });
        AddShop("grocery", "shops_food", Activities.Food2, SceneNames.Grocery).At(134, 398);
        AddShop("pharmacy", "shopPharmacy_title", Activities.Pharmacy, SceneNames.Pharmacy).At(406, 398);
        AddShop("clothes", "shops_clothes", Activities.Clothes, SceneNames.Wardrobe).At(134, 764);
        AddShop("furniture", "shops_furniture", Activities.Furniture, SceneNames.FurnitureShop).At(406, 764);
        Add(Buttons.Back(hub.GoHome));
    }

    /// <summary>Her face just below the heading, and her card over the money and the shops' roofs, clear of their signs.</summary>
    public Vec DoctorSpot => (290, 246);

    private Button AddShop(string front, string signKey, Activities errand, string sceneName)
    {
        var shop = Add(Button.Bare($"shops/{front}", (240, 260), () => _shops.Enter(errand, sceneName)).Named($"btn_{front}"));
        shop.Add(new Label(Phrase.Of(signKey), 28) { Bold = true, Size = (190, 38), Y = -33 });
        return shop;
    }
}
