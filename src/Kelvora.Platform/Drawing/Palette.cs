/*
 * Holds the shared colours and derives others from them: Shade and Light go through Mix at the
 * colour's own alpha, so opacity is kept, while Faded changes alpha alone.
 */
namespace Kelvora.Platform.Drawing;

/// <summary>The colours of the picture book.</summary>
public static class Palette
{
    /// <summary>
    /// Must stay above Shadow, which is computed from it, because static fields are initialised in
    /// written order.
    /// </summary>
    public static readonly SKColor Ink = new(0xFF3B2F4A);
    public static readonly SKColor Cream = new(0xFFFFF6E5);
    public static readonly SKColor Teal = new(0xFF1FA89B);
    public static readonly SKColor Sky = new(0xFF8FD3F4);
    public static readonly SKColor Sun = new(0xFFFFC845);
    public static readonly SKColor Coral = new(0xFFF2695C);
    public static readonly SKColor Leaf = new(0xFF6CC060);
    public static readonly SKColor Berry = new(0xFF9B6BD3);
    public static readonly SKColor Wood = new(0xFFD9A066);
    public static readonly SKColor White = SKColors.White;

    /// <summary>What cannot be used just now.</summary>
    public static readonly SKColor Mist = new(0xFFD9D2D6);

    /// <summary>The soft shadow under things.</summary>
    public static readonly SKColor Shadow = Ink.WithAlpha(46);

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second; it is not clamped. The casts drop
    /// fractions, so 0 to 255 at 0.5 gives 127.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share),
        (byte)float.Lerp(from.Alpha, to.Alpha, share));

    /// <summary>The colour as it looks in shade.</summary>
    public static SKColor Shade(this SKColor color, float share = 0.25f) => color.Mix(Ink.WithAlpha(color.Alpha), share);

    /// <summary>The colour as it looks in light.</summary>
    public static SKColor Light(this SKColor color, float share = 0.35f) => color.Mix(White.WithAlpha(color.Alpha), share);

    /// <summary>
    /// Scales the existing alpha instead of replacing it: Shadow's 46 at half opacity becomes 23.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));
}
