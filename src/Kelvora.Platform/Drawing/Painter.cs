namespace Kelvora.Platform.Drawing;

/// <summary>Draws in the coordinates of the node being drawn, at its opacity.</summary>
public sealed class Painter(ArtLibrary art) : IDisposable
{
    /// <summary>The width of the Ink line around things that can be touched.</summary>
    public const float OutlineWidth = 3;

    private const int MaxBitmapSide = 4096;

    /// <summary>On the processor, turning this many pixels of a bitmap costs as much as drawing one shape afresh.</summary>
    private const int TurnedPixelsPerShape = 700;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _image = new();
    private readonly SKPathBuilder _builder = new();
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private float _pixelsPerUnit = 1;
    private bool _onProcessor;

    /// <summary>For transforms, clips and whatever else is not offered here.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    public float Opacity { get; set; } = 1;

    /// <summary>Whether the canvas is drawn by the processor rather than a graphics card.</summary>
    public bool OnProcessor => _onProcessor;

    /// <summary>The screen's pixels to a stage unit, by which the pictures' bitmaps are sized.</summary>
    internal float PixelsPerUnit => _pixelsPerUnit;

    /// <summary>Starts a frame on a canvas that is already scaled to stage units.</summary>
    public void Begin(SKCanvas canvas) => Begin(canvas, canvas.TotalMatrix.ScaleX);

    /// <summary>Starts drawing on a canvas of its own something that is shown on a screen of <paramref name="pixelsPerUnit"/>.</summary>
    internal void Begin(SKCanvas canvas, float pixelsPerUnit)
    {
        Canvas = canvas;
        Opacity = 1;
        _onProcessor = canvas.Context is null;
        _pixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The shared paint for filling, set to a colour.</summary>
    public SKPaint Fill(SKColor color)
    {
        _fill.Color = color.Faded(Opacity);
        return _fill;
    }

    /// <summary>The shared paint for lines, set to a colour and width.</summary>
    public SKPaint Stroke(SKColor color, float width = OutlineWidth, SKStrokeCap cap = SKStrokeCap.Round)
    {
        _stroke.StrokeCap = cap;
        _stroke.Color = color.Faded(Opacity);
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    public void Box(SKRect box, float radius, SKColor fill, SKColor? outline = null)
    {
        Canvas.DrawRoundRect(box, radius, radius, Fill(fill));
        if (outline is { } line)
        {
            Canvas.DrawRoundRect(box, radius, radius, Stroke(line));
        }
    }

    public void Oval(Vec center, Vec size, SKColor fill, SKColor? outline = null)
    {
        Canvas.DrawOval(center.Box(size), Fill(fill));
        if (outline is { } line)
        {
            Canvas.DrawOval(center.Box(size), Stroke(line));
        }
    }

    public void Circle(Vec center, float radius, SKColor fill, SKColor? outline = null) => Oval(center, Vec.All(radius * 2), fill, outline);

    public void Line(Vec from, Vec to, SKColor color, float width = OutlineWidth) => Canvas.DrawLine(from, to, Stroke(color, width));

    public void Shape(SKPath path, SKColor fill, SKColor? outline = null)
    {
        Canvas.DrawPath(path, Fill(fill));
        if (outline is { } line)
        {
            Canvas.DrawPath(path, Stroke(line));
        }
    }

    public void Polygon(ReadOnlySpan<Vec> corners, SKColor fill, SKColor? outline = null)
    {
        _builder.MoveTo(corners[0]);
        foreach (var corner in corners[1..])
        {
            _builder.LineTo(corner);
        }

        _builder.Close();
        using var path = _builder.Detach();
        Shape(path, fill, outline);
    }

    /// <summary>A bent line from one point to another, pulled towards a third.</summary>
    public void Curve(Vec from, Vec pull, Vec to, SKColor color, float width = OutlineWidth, SKStrokeCap cap = SKStrokeCap.Round)
    {
        _builder.MoveTo(from);
        _builder.QuadTo(pull, to);
        using var path = _builder.Detach();
        Canvas.DrawPath(path, Stroke(color, width, cap));
    }

    /// <summary>The shape between two bent lines that share their ends: a mouth, a leaf.</summary>
    public void Lens(Vec from, Vec firstPull, Vec to, Vec secondPull, SKColor fill, SKColor? outline = null)
    {
        _builder.MoveTo(from);
        _builder.QuadTo(firstPull, to);
        _builder.QuadTo(secondPull, from);
        _builder.Close();
        using var path = _builder.Detach();
        Shape(path, fill, outline);
    }

    /// <summary>Draws a picture at its natural size.</summary>
    public void Picture(string name, Vec center, SKColor? color = null)
    {
        var artwork = art.Get(name, color);
        Draw(artwork, center.Box(artwork.Size), tint: null);
    }

    /// <summary>Stretches a picture over a box. <paramref name="color"/> replaces "currentColor"; <paramref name="tint"/> multiplies all of it.</summary>
    public void Picture(string name, SKRect box, SKColor? color = null, SKColor? tint = null) => Draw(art.Get(name, color), box, tint);

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _image.Dispose();
        _builder.Dispose();
    }

    /// <summary>Zooms share a few bitmaps, so that a pulsing or growing picture is not drawn anew each frame.</summary>
    private static float BitmapZoom(float zoom) => zoom switch
    {
        < 0.27f => 0.25f,
        < 0.54f => 0.5f,
        < 0.78f => 0.75f,
        < 1.15f => 1,
        < 1.7f => 1.5f,
        < 2.6f => 2.25f,
        _ => 3.5f,
    };

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, MaxBitmapSide);

    private void Draw(Artwork artwork, SKRect box, SKColor? tint)
    {
        if (box.Width <= 0 || box.Height <= 0 || Canvas.QuickReject(box))
        {
            return;
        }

        var matrix = Canvas.TotalMatrix;
        var scale = Math.Max(new Vec(matrix.ScaleX, matrix.SkewY).Length, new Vec(matrix.SkewX, matrix.ScaleY).Length);
        var turned = matrix.SkewX != 0 || matrix.SkewY != 0;
        if (turned && _onProcessor && tint is null && Opacity >= 1 && artwork.Complexity * TurnedPixelsPerShape < box.Width * box.Height * scale * scale)
        {
            artwork.Trace(Canvas, box);
            return;
        }

        var density = _pixelsPerUnit * BitmapZoom(scale / _pixelsPerUnit);
        var pixels = new SKSizeI(Pixels(box.Width * density), Pixels(box.Height * density));
        var bitmap = artwork.Bitmap(pixels);
        _image.Color = SKColors.White.Faded(Opacity);
        _image.ColorFilter = tint is { } multiplier ? TintFilter(multiplier) : null;

        var onScreen = matrix.MapRect(box);
        var upright = !turned && matrix is { ScaleX: > 0, ScaleY: > 0 };
        if (upright && Math.Abs(onScreen.Width - pixels.Width) < 0.51f && Math.Abs(onScreen.Height - pixels.Height) < 0.51f)
        {
            // Pixel for pixel is both sharper and much faster than resampling.
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.DrawImage(bitmap, MathF.Round(onScreen.Left), MathF.Round(onScreen.Top), SKSamplingOptions.Default, _image);
            Canvas.Restore();
        }
        else
        {
            Canvas.DrawImage(bitmap, box, Smooth, _image);
        }
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (!_tints.TryGetValue(tint, out var filter))
        {
            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }
}
