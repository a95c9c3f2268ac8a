namespace Kelvora.Platform.Drawing;

/// <summary>A drawing whose opposite edges meet, scrolled without end along one axis. What sticks out of its box is not cut off.</summary>
public sealed class TiledPicture(string art) : Node
{
    /// <summary>By how much neighbours overlap, so that rounding to pixels opens no seam.</summary>
    public float Overlap { get; init; } = 1;

    /// <summary>How far the drawing has moved, either across or down.</summary>
    public Vec Offset { get; set; }

    /// <summary>Units a second by which it moves on its own.</summary>
    public Vec Velocity { get; set; }

    protected override void Update(float seconds) => Offset += Velocity * seconds;

    protected override void Draw(Painter painter)
    {
        var period = Stage.Art.Get(art, null).Size - Vec.All(Overlap);
        var shift = new Vec(Offset.X % period.X, Offset.Y % period.Y);
        painter.Picture(art, shift);
        if (shift != Vec.Zero)
        {
            painter.Picture(art, shift - (Math.Sign(shift.X) * period.X, Math.Sign(shift.Y) * period.Y));
        }
    }
}
