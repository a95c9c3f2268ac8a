namespace Kelvora.Game.Care.Insulin;

/// <summary>A slim way to the pharmacy beside the pen, with pictures of what has run out. It leaves the pen usable.</summary>
public sealed class BuyItems : Card
{
    private readonly Node _cartridges;
    private readonly Node _needles;

    public BuyItems()
    {
        (Name, Size, Visible) = ("buyItems", (112, 270), false);
        _cartridges = Add(new Picture("supplies/cartridge") { Name = "buy_cartridges", Size = (76, 76) });
        _needles = Add(new Picture("supplies/needle") { Name = "buy_needles", Size = (76, 76) });
        Shop = Add(Button.Round("care/pharmacy", null, diameter: 88).Named("shop").At(0, 80));
    }

    public Button Shop { get; }

    public void Show(bool cartridges, bool needles)
    {
        (_cartridges.Visible, _needles.Visible) = (cartridges, needles);
        (_cartridges.Y, _needles.Y) = cartridges && needles ? (-88, -8) : (-48, -48);
        if (!Visible)
        {
            this.PopIn();
        }
    }
}
