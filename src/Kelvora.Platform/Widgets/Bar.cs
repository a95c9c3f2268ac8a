/*
 * Follows Value with a shown level, which Update moves and Draw paints as a clipped fill over the
 * track.
 */
namespace Kelvora.Platform.Widgets;

/// <summary>A rounded gauge that glides to its value.</summary>
public class Bar : Node
{
    private float _shown;

    /// <summary>How full it is, 0 to 1.</summary>
    public float Value { get; set; }

    public SKColor Color { get; set; } = Palette.Leaf;

    public SKColor TrackColor { get; set; } = Palette.White;

    protected override void Start() => _shown = Value;

    /// <summary>
    /// Each step covers a fifth of what is left, so 0 to 1 goes 0.2, 0.36, 0.488; a hidden bar
    /// jumps.
    /// </summary>
    protected override void Update(float seconds) => _shown = IsShown ? float.Lerp(_shown, Value, 0.2f) : Value;

    protected override void Draw(Painter painter)
    {
        var radius = Size.Y / 2;
        painter.Box(Bounds, radius, TrackColor);
        painter.Canvas.Save();
        // Clipping a full-size box keeps the left end round however little is filled. Restore must
        // lift the clip before the outline.
        painter.Canvas.ClipRect(Bounds with { Right = Bounds.Left + (Size.X * Math.Clamp(_shown, 0, 1)) }, antialias: true);
        painter.Box(Bounds, radius, Color);
        painter.Line((Bounds.Left + radius, -radius * 0.4f), (Bounds.Right - radius, -radius * 0.4f), Color.Light(0.5f), Size.Y / 6);
        painter.Canvas.Restore();
        painter.Canvas.DrawRoundRect(Bounds, radius, radius, painter.Stroke(Palette.Ink));
    }
}
