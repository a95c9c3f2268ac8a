/*
 * Strokes the whole line twice when it has an outline, the wider pass first, so that the second
 * pass leaves only a rim showing.
 */
namespace Kelvora.Platform.Drawing;

/// <summary>A line through points, solid or dotted.</summary>
public class LineRenderer : Node
{
    public List<Vec> Points { get; } = [];

    public SKColor Color { get; set; } = Palette.Ink;

    public float Width { get; set; } = 4;

    public SKColor? Outline { get; set; }

    /// <summary>Draws a dot on each point instead of joining them.</summary>
    public bool Dotted { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Outline is { } outline)
        {
            // At the default width of 4 this pass is 10 wide, which leaves 3 on each side.
            Trace(painter, outline, Width + (2 * Painter.OutlineWidth));
        }

        Trace(painter, Color, Width);
    }

    private void Trace(Painter painter, SKColor color, float width)
    {
        for (var i = 0; i < Points.Count; i++)
        {
            if (Dotted)
            {
                painter.Circle(Points[i], width / 2, color);
            }
            else if (i > 0)
            {
                // Segments are separate strokes whose round caps fill the joints; a single point
                // draws nothing here.
                painter.Line(Points[i - 1], Points[i], color, width);
            }
        }
    }
}
