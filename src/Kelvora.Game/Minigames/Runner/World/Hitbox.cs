namespace Kelvora.Game.Minigames.Runner;

/// <summary>An upright shape with fully rounded ends: a circle, or a capsule lying or standing.</summary>
public readonly record struct Hitbox(float Width, float Height)
{
    private float Radius => Math.Min(Width, Height) / 2;

    /// <summary>The water between this shape and another whose centre is <paramref name="apart"/> from it; negative when they overlap.</summary>
    public float GapTo(Hitbox other, Vec apart)
    {
        var radii = Radius + other.Radius;
        var across = Math.Abs(apart.X) - ((Width + other.Width) / 2) + radii;
        var down = Math.Abs(apart.Y) - ((Height + other.Height) / 2) + radii;
        return new Vec(Math.Max(0, across), Math.Max(0, down)).Length - radii;
    }
}
