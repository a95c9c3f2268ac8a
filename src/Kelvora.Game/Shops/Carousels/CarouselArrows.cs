namespace Kelvora.Game.Shops;

/// <summary>Two arrows that turn a carousel, each shown while there is more on its side.</summary>
public sealed class CarouselArrows : Node
{
    private const float Diameter = 58;

    private readonly ScrollRect _carousel;
    private readonly Button _previous;
    private readonly Button _next;

    /// <summary>Puts the arrows <paramref name="reach"/> units to either side of the node.</summary>
    public CarouselArrows(ScrollRect carousel, float reach)
    {
        _carousel = carousel;
        _previous = Add(Button.Round("icons/left", () => carousel.GlideBy(-1), Palette.Sky, Diameter).Named("previous").At(-reach, 0).Hidden());
        _next = Add(Button.Round("icons/right", () => carousel.GlideBy(1), Palette.Sky, Diameter).Named("next").At(reach, 0).Hidden());
    }

    protected override void Update(float seconds)
    {
        _previous.Visible = _carousel.minPanelNum > 0;
        _next.Visible = _carousel.minPanelNum < _carousel.StopCount - 1;
    }
}
