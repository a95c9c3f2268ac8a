namespace Kelvora.Game.People;

/// <summary>A living head and shoulders in a round frame.</summary>
public class Portrait : Node
{
    /// <summary>How much of a child the frame spans; it closes in on a smaller head.</summary>
    private const float Span = 276;

    private readonly SKColor _background;

    public Portrait(Look look, float diameter, SKColor background)
    {
        (Size, _background) = (Vec.All(diameter), background);
        Puppet = Add(new Puppet(look) { Scale = diameter / (Span * look.Proportions.HeadSize), HasShadow = false });
        Puppet.Center = (-Puppet.HeadCenter - (0, 20)) * Puppet.Scale;
    }

    public Puppet Puppet { get; }

    protected override void Draw(Painter painter)
    {
        painter.Circle(Vec.Zero, (Size.X / 2) + 1, _background, Palette.Ink);
        using var frame = new SKRoundRect(Bounds, Size.X / 2);
        painter.Canvas.ClipRoundRect(frame, antialias: true);
    }
}
