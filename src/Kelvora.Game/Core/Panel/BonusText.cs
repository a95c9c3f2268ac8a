namespace Kelvora.Game.Core;

/// <summary>A gain or a loss, such as "+50", that pops up, drifts down and fades.</summary>
public sealed class BonusText : Label
{
    private const float Seconds = 1.6f;
    private const float Drift = 34;
    private const float TagHeight = 36;
    private const float FadesFrom = 0.7f;

    private readonly Vec _origin;
    private SKColor _tag;

    public BonusText(Vec origin) : base(fontSize: 26) => (_origin, Bold, Visible, IgnoresPointer) = (origin, true, false, true);

    /// <summary>The tag that the text stands on.</summary>
    public override SKRect Bounds => Vec.Zero.Box((TextSize.X + 22, TagHeight));

    /// <summary>Shows a text on a tag, in place of whatever is still fading.</summary>
    public void Show(string text, SKColor color, SKColor tag)
    {
        (Text, Color, _tag, Visible) = (text, color, tag, true);
        this.Bounce(0.4f);
        this.Tween(Seconds, Place, Ease.Linear, channel: nameof(Show), then: () => Visible = false);
    }

    protected override void Draw(Painter painter)
    {
        painter.Box(Bounds, TagHeight / 2, _tag, Palette.Ink);
        base.Draw(painter);
    }

    private void Place(float share)
    {
        Center = _origin + (0, Drift * Ease.Out(share));
        Opacity = Math.Min(1, (1 - share) / (1 - FadesFrom));
    }
}
