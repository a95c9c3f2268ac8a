namespace Kelvora.Platform.Drawing;

/// <summary>
/// Shows a node that never changes but is dear to draw. It is drawn once, when first seen, onto a bitmap in the screen's own
/// pixels, turned and zoomed as it shows; it is drawn again only when it is turned or zoomed otherwise. Laid pixel for pixel,
/// the bitmap costs next to nothing to show, where a turned one would be resampled at every pixel of every frame.
/// </summary>
public sealed class Snapshot : Node
{
    /// <summary>Turning or zooming by less than this share of a unit goes unseen.</summary>
    private const float Tolerance = 1e-4f;

    private readonly Node _subject;
    private SKImage? _image;

    /// <summary>How the bitmap was turned and zoomed, and where its corner lies from the node's middle, in pixels.</summary>
    private SKMatrix _turn;
    private SKPointI _corner;

    /// <summary>Takes the subject's size; whatever it draws outside that is lost.</summary>
    public Snapshot(Node subject)
    {
        (_subject, Size) = (Add(subject), subject.Size);
        (subject.Paused, subject.Visible) = (true, false);
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        if (canvas.QuickReject(Bounds))
        {
            return;
        }

        var onScreen = canvas.TotalMatrix;
        var turn = onScreen with { TransX = 0, TransY = 0, Persp0 = 0, Persp1 = 0, Persp2 = 1 };
        if (_image is null || !Same(turn, _turn))
        {
            _image?.Dispose();
            (_image, _turn) = (Take(turn), turn);
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_image, MathF.Round(onScreen.TransX) + _corner.X, MathF.Round(onScreen.TransY) + _corner.Y, SKSamplingOptions.Default, painter.Fill(Palette.White));
        canvas.Restore();
    }

    protected override void OnDestroy() => _image?.Dispose();

    private static bool Same(in SKMatrix a, in SKMatrix b) =>
        Math.Abs(a.ScaleX - b.ScaleX) < Tolerance && Math.Abs(a.SkewX - b.SkewX) < Tolerance
        && Math.Abs(a.SkewY - b.SkewY) < Tolerance && Math.Abs(a.ScaleY - b.ScaleY) < Tolerance;

    private SKImage Take(SKMatrix turn)
    {
        var box = turn.MapRect(Bounds);
        _corner = new((int)MathF.Floor(box.Left) - 1, (int)MathF.Floor(box.Top) - 1);
        var pixels = new SKSizeI(Math.Max(1, (int)MathF.Ceiling(box.Right) + 1 - _corner.X), Math.Max(1, (int)MathF.Ceiling(box.Bottom) + 1 - _corner.Y));
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        using var painter = new Painter(Stage.Art);
        surface.Canvas.Translate(-_corner.X, -_corner.Y);
        surface.Canvas.Concat(turn);
        painter.Begin(surface.Canvas);
        _subject.Visible = true;
        _subject.DrawTree(painter);
        _subject.Visible = false;
        return surface.Snapshot();
    }
}
