namespace Kelvora.Platform.Drawing;

/// <summary>Shows a node that never changes but is dear to draw: it is drawn once, when first seen, and again only for a larger window.</summary>
public sealed class Snapshot : Node
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Node _subject;
    private SKImage? _image;
    private float _pixelsPerUnit;

    /// <summary>Takes the subject's size; whatever it draws outside that is lost.</summary>
    public Snapshot(Node subject)
    {
        (_subject, Size) = (Add(subject), subject.Size);
        (subject.Paused, subject.Visible) = (true, false);
    }

    protected override void Draw(Painter painter)
    {
        if (painter.Canvas.QuickReject(Bounds))
        {
            return;
        }

        var needed = MathF.Ceiling(painter.Canvas.TotalMatrix.ScaleX);
        if (_image is null || needed > _pixelsPerUnit)
        {
            _image?.Dispose();
            _pixelsPerUnit = Math.Max(1, needed);
            _image = Take();
        }

        painter.Canvas.DrawImage(_image, Bounds, Smooth, painter.Fill(Palette.White));
    }

    protected override void OnDestroy() => _image?.Dispose();

    private SKImage Take()
    {
        var pixels = Size * _pixelsPerUnit;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        using var painter = new Painter(Stage.Art);
        surface.Canvas.Scale(_pixelsPerUnit);
        surface.Canvas.Translate(Size / 2);
        painter.Begin(surface.Canvas);
        _subject.Visible = true;
        _subject.DrawTree(painter);
        _subject.Visible = false;
        return surface.Snapshot();
    }
}
