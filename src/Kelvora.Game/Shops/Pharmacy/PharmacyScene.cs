using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Kit;
using Kelvora.Game.People;

namespace Kelvora.Game.Shops;

/// <summary>The pharmacy: a carousel of supplies on the counter, and under it what the child has at home.</summary>
public sealed class PharmacyScene : Scene, IDoctorSpot
{
    private const float CardPitch = 336;
    private const float StockPitch = 74;

    private static readonly Look Pharmacist =
        Cast.Girl("brown", "brown", "bun black", "coat green", "long navy", "sneakers white") with { IsGrownUp = true };

    private readonly Shop_manager _shop;
    private readonly ScrollRect _carousel;
    private readonly List<SupplyCard> _cards = [];
    private readonly List<StockButton> _stock = [];

    public PharmacyScene(IPlayerHub hub, Track track)
    {
        _shop = new(hub, track);
        Add(new Picture("shops/pharmacy_inside") { Center = (270, 180) });
        Add(new Ribbon(Phrase.Of("shopPharmacy_title")));
        var pharmacist = Add(new Puppet(Pharmacist) { Center = (250, 512), Scale = 0.76f, HasShadow = false });
        pharmacist.SetTrigger(Motions.Wave);
        Add(new Picture("shops/pharmacy_counter") { Center = (270, 620) });
        Add(new MoneyBadge(hub.avatar.Wallet) { Center = (456, 312), Scale = 1.2f });

        var view = Add(new ScrollView((540, 410), Axis.Horizontal) { Name = "offers", Center = (270, 578) });
        foreach (var (index, offer) in _shop.Offers.Index())
        {
            _cards.Add(view.Content.Add(new SupplyCard(offer, _shop, hub.avatar.Wallet) { Center = (view.Size / 2) + (index * CardPitch, 0) }));
            _stock.Add(Add(new StockButton(offer, () => _carousel!.GlideTo(index)) { Center = (48 + (index * StockPitch), 890) }));
        }

        _carousel = view.Attach(new ScrollRect(view, _cards));
        _carousel.Turned += MarkSupplyOnShow;
        _shop.Bought += _carousel.enableParticles;
        _shop.Bought += () => pharmacist.SetTrigger(Motions.Nod);
        Add(new CarouselArrows(_carousel, reach: 226) { Center = view.Center - (0, 90) });
        Add(new Label(Phrase.Of("shopPharmacy_owned")) { Bold = true, Size = (400, 34), Center = (270, 812) });
        Back = Add(Buttons.Back(hub.Buttons.exitFromPharmacyShop));
    }

    public Button Back { get; }

    /// <summary>What is for sale, with the stock at home.</summary>
    public IReadOnlyList<SupplyOffer> Offers => _shop.Offers;

    /// <inheritdoc/>
    public Vec DoctorSpot => (270, 240);

    /// <summary>What to press next to buy one of the <see cref="Offers"/>: its picture in the row below, and then its price.</summary>
    public Button WayToBuy(int offer) => _carousel.minPanelNum == offer ? _cards[offer].Buy : _stock[offer];

    protected override void Start()
    {
        _carousel.GlideTo(_shop.MostNeeded);
        MarkSupplyOnShow();
    }

    private void MarkSupplyOnShow()
    {
        foreach (var (index, button) in _stock.Index())
        {
            button.Color = index == _carousel.minPanelNum ? Palette.Sun : Palette.Cream;

            // A card that only peeps in from the side must not sell anything.
            _cards[index].IgnoresPointer = index != _carousel.minPanelNum;
        }
    }
}
