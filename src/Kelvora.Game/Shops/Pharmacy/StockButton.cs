/*
 * Compares the offer's stock with the number last shown on every update and redraws the badge only
 * when they differ, so a purchase need not notify it.
 */
namespace Kelvora.Game.Shops;

/// <summary>A supply with the number that the child has at home, in Coral once it has run out.</summary>
public sealed class StockButton : Button
{
    private readonly SupplyOffer _offer;
    private readonly Card _badge;
    private readonly Label _count;
    /// <summary>
    /// Null until the first update, which therefore fills the badge without the bounce that later
    /// changes get.
    /// </summary>
    private int? _shown;

    public StockButton(SupplyOffer offer, Action onClick)
        : base(onClick)
    {
        (_offer, Name, Size, Radius) = (offer, $"stock_{offer.Row.Name}", (68, 108), 16);
        Add(new Picture(offer.Row.image) { Size = (58, 58), Y = -16 });
        _badge = Add(Card.Patch((54, 28), Palette.White).At(0, 30));
        _count = _badge.Add(new Label(fontSize: 22) { Bold = true, Size = _badge.Size, MinFontSize = 12 });
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        if (_shown == _offer.InStock)
        {
            return;
        }

        if (_shown is not null)
        {
            this.Bounce();
        }

        _shown = _offer.InStock;
        _count.Text = $"{_shown}";
        // InStock is held at 0 or above, so a negative stored count also ends up here as 0.
        _badge.Color = _shown == 0 ? Palette.Coral.Light(0.3f) : Palette.White;
    }
}
