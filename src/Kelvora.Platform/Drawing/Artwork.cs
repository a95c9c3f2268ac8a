using System.Globalization;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Kelvora.Platform.Drawing;

/// <summary>One drawing in one colour, with the bitmaps made from it so far. It is not parsed until it is first seen.</summary>
public sealed partial class Artwork : IDisposable
{
    private readonly Lazy<SKPicture> _shapes;
    private readonly Dictionary<SKSizeI, SKImage> _bitmaps = [];

    internal Artwork(string svgText)
    {
        _shapes = new(() => ToShapes(svgText));
        var box = ViewBox().Match(svgText);
        Size = box.Success
            ? (float.Parse(box.Groups[1].ValueSpan, CultureInfo.InvariantCulture), float.Parse(box.Groups[2].ValueSpan, CultureInfo.InvariantCulture))
            : throw new InvalidDataException("The drawing has no view box.");
    }

    /// <summary>The natural size in stage units: that of the view box.</summary>
    public Vec Size { get; }

    internal long Bytes { get; private set; }

    internal long LastUsed { get; set; }

    /// <summary>Roughly how many shapes the drawing has.</summary>
    internal int Complexity => Shapes.ApproximateOperationCount;

    private SKPicture Shapes => _shapes.Value;

    /// <summary>The drawing in a bitmap of a size. Safe on any thread.</summary>
    public SKImage Bitmap(SKSizeI pixels)
    {
        lock (_bitmaps)
        {
            if (!_bitmaps.TryGetValue(pixels, out var bitmap))
            {
                var format = new SKImageInfo(pixels.Width, pixels.Height);
                using var surface = SKSurface.Create(format);
                Trace(surface.Canvas, format.Rect);
                _bitmaps[pixels] = bitmap = surface.Snapshot();
                Bytes += format.BytesSize;
            }

            return bitmap;
        }
    }

    public void Dispose()
    {
        foreach (var bitmap in _bitmaps.Values)
        {
            bitmap.Dispose();
        }

        if (_shapes.IsValueCreated)
        {
            _shapes.Value.Dispose();
        }
    }

    /// <summary>Parses the drawing ahead of its first use. Unlike the rest, this is safe on any thread.</summary>
    internal void Parse() => _ = _shapes.Value;

    /// <summary>Draws the shapes themselves, stretched over a box.</summary>
    internal void Trace(SKCanvas canvas, SKRect box)
    {
        var placement = SKMatrix.CreateScaleTranslation(box.Width / Shapes.CullRect.Width, box.Height / Shapes.CullRect.Height, box.Left, box.Top);
        canvas.DrawPicture(Shapes, in placement);
    }

    /// <summary>Keeps the shapes alone: the document that they were read from is many times their size.</summary>
    private static SKPicture ToShapes(string svgText)
    {
        using var svg = SKSvg.CreateFromSvg(LayerlessOpacity.Apply(svgText));
        var picture = svg.Picture ?? throw new InvalidDataException("The drawing is empty.");
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }

    [GeneratedRegex("""viewBox="\s*\S+\s+\S+\s+([\d.]+)\s+([\d.]+)\s*["]""")]
    private static partial Regex ViewBox();
}
