/*
 * Does the plane geometry for stage positions, sizes and movements. Each operation returns a new
 * value and alters neither operand. Angles go in and come out in degrees, with radians used only
 * for the trigonometry inside.
 */
namespace Kelvora.Platform.Drawing;

/// <summary>A point, size or direction in stage units; y grows downwards. A tuple converts: <c>Center = (270, 430)</c>.</summary>
public readonly record struct Vec(float X, float Y)
{
    public static Vec Zero => default;

    public static Vec One => new(1, 1);

    public float Length => MathF.Sqrt((X * X) + (Y * Y));

    /// <summary>Degrees clockwise from the x axis.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    /// <summary>
    /// A zero vector stays zero, since dividing it by its length would give NaN on both axes.
    /// </summary>
    public Vec Normalized => Length > 0 ? this / Length : Zero;

    public static implicit operator Vec((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Vec(SKPoint point) => new(point.X, point.Y);

    public static implicit operator SKPoint(Vec vec) => new(vec.X, vec.Y);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec operator -(Vec a) => new(-a.X, -a.Y);

    public static Vec operator *(Vec a, float factor) => new(a.X * factor, a.Y * factor);

    public static Vec operator /(Vec a, float divisor) => new(a.X / divisor, a.Y / divisor);

    /// <summary>The same value on both axes.</summary>
    public static Vec All(float value) => new(value, value);

    public static Vec Polar(float degrees, float length) => new Vec(length, 0).Rotated(degrees);

    /// <summary>
    /// The share is not clamped: below 0 or above 1 the result lies beyond the ends.
    /// </summary>
    public static Vec Lerp(Vec from, Vec to, float share) => from + ((to - from) * share);

    public float DistanceTo(Vec other) => (other - this).Length;

    /// <summary>
    /// Lands exactly on a target within reach, so a step cannot overshoot: from (0, 0) toward (3,
    /// 4), a distance of 2 gives (1.2, 1.6), and 5 or more gives (3, 4).
    /// </summary>
    public Vec MovedToward(Vec target, float distance) => DistanceTo(target) <= distance ? target : this + ((target - this).Normalized * distance);

    /// <summary>
    /// As y grows downwards, positive degrees turn clockwise on screen: (1, 0) by 90 gives about
    /// (0, 1).
    /// </summary>
    public Vec Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new((X * cos) - (Y * sin), (X * sin) + (Y * cos));
    }

    /// <summary>The box of the given size centred on this point.</summary>
    public SKRect Box(Vec size) => SKRect.Create(X - (size.X / 2), Y - (size.Y / 2), size.X, size.Y);

    public override string ToString() => FormattableString.Invariant($"{X:0.##},{Y:0.##}");
}
