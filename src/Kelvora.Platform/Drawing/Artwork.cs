using Svg.Skia;

namespace Kelvora.Platform.Drawing;

/// <summary>One drawing in one colour, with the bitmaps made from it so far.</summary>
public sealed class Artwork : IDisposable
{
    private readonly SKSvg _svg;
    private readonly SKPicture _picture;
    private readonly Dictionary<SKSizeI, SKImage> _bitmaps = [];

    internal Artwork(string svgText)
    {
        _svg = SKSvg.CreateFromSvg(svgText);
        _picture = _svg.Picture ?? throw new InvalidDataException("The drawing is empty.");
        Size = (_picture.CullRect.Width, _picture.CullRect.Height);
    }

    /// <summary>The natural size in stage units: that of the view box.</summary>
    public Vec Size { get; }

    internal long Bytes { get; private set; }

    internal long LastUsed { get; set; }

    public SKImage Bitmap(SKSizeI pixels)
    {
        if (!_bitmaps.TryGetValue(pixels, out var bitmap))
        {
            var format = new SKImageInfo(pixels.Width, pixels.Height);
            using var surface = SKSurface.Create(format);
            surface.Canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
            surface.Canvas.DrawPicture(_picture);
            _bitmaps[pixels] = bitmap = surface.Snapshot();
            Bytes += format.BytesSize;
        }

        return bitmap;
    }

    public void Dispose()
    {
        foreach (var bitmap in _bitmaps.Values)
        {
            bitmap.Dispose();
        }

        _svg.Dispose();
    }
}
