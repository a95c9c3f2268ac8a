namespace Kelvora.Platform.Widgets;

/// <summary>A rounded Cream sheet with a soft shadow, for things to stand on. It covers what is behind it.</summary>
public class Card : Node
{
    private const float ShadowDrop = 7;

    public Card() => BlocksPointer = true;

    public SKColor Color { get; set; } = Palette.Cream;

    public SKColor? Outline { get; set; } = Palette.Ink;

    public float Radius { get; set; } = 26;

    public bool HasShadow { get; set; } = true;

    /// <summary>A flat patch within a card: no line, no shadow, and the pointer passes through.</summary>
    public static Card Patch(Vec size, SKColor color, float radius = 18) =>
        new() { Size = size, Color = color, Radius = radius, Outline = null, HasShadow = false, BlocksPointer = false };

    protected override void Draw(Painter painter)
    {
        var radius = Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2);
        if (HasShadow)
        {
            // Only the strip that shows below the card is painted.
            painter.Box(Bounds with { Top = Math.Max(Bounds.Top, Bounds.Bottom - (2 * radius)), Bottom = Bounds.Bottom + ShadowDrop }, radius, Palette.Shadow);
        }

        painter.Box(Bounds, radius, Color, Outline);
    }
}
