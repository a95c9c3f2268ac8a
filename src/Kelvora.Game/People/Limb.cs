namespace Kelvora.Game.People;

/// <summary>An arm or leg on the screen: a soft tube that bends towards <paramref name="Pull"/>.</summary>
internal readonly record struct Limb(Vec Start, Vec Pull, Vec End)
{
    private const float Outline = Painter.OutlineWidth;

    /// <summary>The first share of the limb's length.</summary>
    public Limb Part(float share)
    {
        var pull = Vec.Lerp(Start, Pull, share);
        return new(Start, pull, Vec.Lerp(pull, Vec.Lerp(Pull, End, share), share));
    }

    public void Draw(Painter painter, SKColor skin, float width)
    {
        painter.Curve(Start, Pull, End, Palette.Ink, width + (2 * Outline));
        painter.Curve(Start, Pull, End, skin, width);
    }

    /// <summary>A sleeve or trouser leg: round where it starts, cut straight at its hem. <paramref name="seam"/> leads into the cloth that it grows out of.</summary>
    public void DrawAsCloth(Painter painter, SKColor color, float width, Vec seam = default)
    {
        var direction = (End - Pull).Normalized;
        var shade = new Vec(width * 0.34f, 0);
        painter.Circle(Start, (width / 2) + Outline, Palette.Ink);
        painter.Curve(Start, Pull, End, Palette.Ink, width + (2 * Outline), SKStrokeCap.Butt);
        painter.Line(Start, Start + seam, color, width);
        painter.Curve(Start, Pull, End, color, width, SKStrokeCap.Butt);
        if (Math.Abs(direction.Y) > 0.7f)
        {
            painter.Curve(Vec.Lerp(Start, Pull, 0.3f) + shade, Pull + shade, End + shade, color.Shade(0.14f), width * 0.26f, SKStrokeCap.Butt);
        }

        var hem = direction.Rotated(90) * ((width + Outline) / 2);
        painter.Line(End - hem, End + hem, Palette.Ink);
    }
}
