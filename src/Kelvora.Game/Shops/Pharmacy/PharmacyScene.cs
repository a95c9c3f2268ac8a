using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Shops;

/// <summary>The pharmacy: a carousel of supplies on the counter, and under it what the child has at home.</summary>
public sealed class PharmacyScene : Scene
{
    public const string SceneName = "shop_pharmacy";

    private const float CardPitch = 336;
    private const float StockPitch = 74;

    private readonly Shop_manager _shop;
    private readonly ScrollRect _carousel;
    private readonly List<StockButton> _stock = [];

    public PharmacyScene(IPlayerHub hub, Track track)
    {
        _shop = new(hub, track);
        Add(new Picture("shops/pharmacy_inside").Fill());
        Add(new Ribbon(Phrase.Of("shopPharmacy_title")));
        //PHARMACIST
        Add(new MoneyBadge(hub.avatar.Wallet) { Center = (446, 140), Scale = 1.3f });

        var view = Add(new ScrollView((540, 470), Axis.Horizontal) { Name = "offers", Center = (270, 548) });
        List<SupplyCard> cards = [];
        foreach (var (index, offer) in _shop.Offers.Index())
        {
            cards.Add(view.Content.Add(new SupplyCard(offer, _shop, hub.avatar.Wallet) { Center = (view.Size / 2) + (index * CardPitch, 0) }));
            _stock.Add(Add(new StockButton(offer, () => _carousel!.GlideTo(index)) { Center = (48 + (index * StockPitch), 884) }));
        }

        _carousel = view.Attach(new ScrollRect(view, cards));
        _carousel.Turned += MarkSupplyOnShow;
        _shop.Bought += _carousel.enableParticles;
        Add(new CarouselArrows(_carousel, reach: 226) { Center = view.Center });
        Add(new Label(Phrase.Of("shopPharmacy_owned")) { Bold = true, Size = (400, 34), Center = (270, 806) });
        Add(Buttons.Back(hub.Buttons.exitFromPharmacyShop));
    }

    protected override void Start()
    {
        // Whoever comes in with something used up has most likely come for that.
        _carousel.GlideTo(_shop.Offers.Index().FirstOrDefault(entry => entry.Item.InStock == 0).Index);
        MarkSupplyOnShow();
    }

    private void MarkSupplyOnShow()
    {
        foreach (var (index, button) in _stock.Index())
        {
            button.Color = index == _carousel.minPanelNum ? Palette.Sun : Palette.Cream;
        }
    }
}
