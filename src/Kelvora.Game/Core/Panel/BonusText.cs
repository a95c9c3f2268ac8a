namespace Kelvora.Game.Core;

/// <summary>A gain or a loss, such as "+50", that pops up, drifts down and fades.</summary>
public sealed class BonusText : Label
{
    private const float Seconds = 1.6f;
    private const float Drift = 34;
    private const float FadesFrom = 0.7f;

    private readonly Vec _origin;

    public BonusText(Vec origin) : base(fontSize: 30) => (_origin, Bold, Outline, Visible) = (origin, true, Palette.Ink, false);

    /// <summary>Shows a text in place of whatever is still fading.</summary>
    public void Show(string text, SKColor color)
    {
        (Text, Color, Visible) = (text, color, true);
        this.Bounce(0.4f);
        this.Tween(Seconds, Place, Ease.Linear, channel: nameof(Show), then: () => Visible = false);
    }

    private void Place(float share)
    {
        Center = _origin + (0, Drift * Ease.Out(share));
        Opacity = Math.Min(1, (1 - share) / (1 - FadesFrom));
    }
}
