/*
 * Adds a tail to what Card draws: Draw picks the edge that faces the tip, sets the tail's root on
 * it and paints the tail over the card's outline.
 */
namespace Kelvora.Platform.Widgets;

/// <summary>A speech bubble: a card with a text and a tail that points at the speaker.</summary>
public class Bubble : Card
{
    private const float TailHalfWidth = 17;

    private static readonly Vec Padding = (20, 12);

    public Bubble(Phrase text, Vec size)
    {
        (Size, Color, BlocksPointer) = (size, Palette.White, false);
        Label = Add(new Label(text) { Size = size - (Padding * 2) });
    }

    public Label Label { get; }

    /// <summary>The tip of the tail, from the bubble's centre; no tail when null.</summary>
    public Vec? Tail { get; set; }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Tail is not { } tip)
        {
            return;
        }

        // The root keeps clear of the rounded corners: from the centre of a 300 by 100 bubble with
        // radius 26 it may move 107 sideways but only 7 up or down.
        var reach = (Size / 2) - Vec.All(Radius + TailHalfWidth);
        var sideways = Math.Abs(tip.Y) < Size.Y / 2;
        var outward = sideways ? new Vec(MathF.CopySign(1, tip.X), 0) : new Vec(0, MathF.CopySign(1, tip.Y));
        var root = sideways
            ? new Vec(outward.X * Size.X / 2, Within(tip.Y, reach.Y))
            : new Vec(Within(tip.X * 0.8f, reach.X), outward.Y * Size.Y / 2);
        var half = outward.Rotated(90) * TailHalfWidth;
        // Reaching inward by the outline's width paints over the card's line, which would
        // otherwise cut the tail off.
        var inside = outward * -Painter.OutlineWidth;
        painter.Polygon([root - half + inside, root - half, tip, root + half, root + half + inside], Color);
        if (Outline is { } outline)
        {
            painter.Line(root - half, tip, outline);
            painter.Line(root + half, tip, outline);
        }
    }

    /// <summary>
    /// Math.Clamp throws when its bounds cross, so without room to move the root stays centred.
    /// </summary>
    private static float Within(float value, float reach) => reach > 0 ? Math.Clamp(value, -reach, reach) : 0;
}
