using Kelvora.Platform.Scenes;

namespace Kelvora.Platform.Drawing;

/// <summary>
/// Draws what a node shows on another thread while the rest of the frame is drawn, when the processor draws the frame: the
/// node is drawn onto a bitmap of its own, where it was on the screen the frame before, and the bitmap is laid pixel for
/// pixel where it is now. The first time, after it has turned or zoomed, or on a graphics card, it is drawn as usual.
/// Whatever the drawing reads must not change while frames are drawn, and it may use the pictures of the stage alone.
/// </summary>
public sealed class Prerender : IDisposable
{
    private const int Waiting = 0, Drawing = 1, Done = 2, Dropped = 3;

    /// <summary>Around what may be drawn on, where something that moves in is drawn ahead all the same.</summary>
    private const int Margin = 64;

    private const float Tolerance = 1e-4f;

    private const int MaxSide = 4096;

    private readonly Stage _stage;
    private readonly Action<Painter> _draw;
    private readonly Painter _painter;
    private readonly SKPaint _blend = new();
    private SKSurface? _surface;
    private SKSizeI _pixels;
    private Job? _job;

    /// <summary>What the last frame drew: on which screen, turned and placed how, over which pixels, at which sharpness.</summary>
    private IntPtr _screen;
    private SKMatrix _placed;
    private SKRectI _area;
    private float _pixelsPerUnit;

    public Prerender(Stage stage, Action<Painter> draw)
    {
        (_stage, _draw, _painter) = (stage, draw, new Painter(stage.Art));
        stage.Prerenders.Add(this);
    }

    /// <summary>
    /// Shows the drawing, whose every stroke lies within <paramref name="reach"/> of the present coordinates: from the bitmap
    /// drawn ahead if it was drawn for this screen and turned and zoomed as now, or else drawn here and now.
    /// </summary>
    public void Draw(Painter painter, SKRect reach)
    {
        var canvas = painter.Canvas;
        var placed = canvas.TotalMatrix;
        if (!TakeAhead(canvas, placed, painter.Opacity))
        {
            _draw(painter);
        }

        _screen = painter.OnProcessor ? canvas.Handle : IntPtr.Zero;
        (_placed, _pixelsPerUnit) = (placed, painter.PixelsPerUnit);
        _area = SKRectI.Intersect(SKRectI.Ceiling(placed.MapRect(reach)), SKRectI.Inflate(canvas.DeviceClipBounds, Margin, Margin));
    }

    public void Dispose()
    {
        Finish();
        _stage.Prerenders.Remove(this);
        _surface?.Dispose();
        _surface = null;
        _painter.Dispose();
        _blend.Dispose();
    }

    /// <summary>Before a frame is drawn on a screen: starts drawing ahead what was drawn on it the frame before.</summary>
    internal void Begin(SKCanvas screen)
    {
        Finish();
        if (_screen != screen.Handle || _area.IsEmpty || _area.Width > MaxSide || _area.Height > MaxSide)
        {
            return;
        }

        var pixels = _area.Size;
        if (_surface is null || pixels != _pixels)
        {
            _surface?.Dispose();
            (_surface, _pixels) = (SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height)), pixels);
        }

        if (_surface is null)
        {
            return;
        }

        var job = _job = new Job(_surface);
        job.Task = Task.Run(() => DrawAhead(job));
    }

    /// <summary>After the frame: what was drawn ahead and not shown is let go of.</summary>
    internal void Finish()
    {
        if (_job is { } job && !job.TakeBack())
        {
            job.Task!.Wait();
            Report(job);
        }

        _job = null;
    }

    private static bool Same(in SKMatrix a, in SKMatrix b) =>
        Math.Abs(a.ScaleX - b.ScaleX) < Tolerance && Math.Abs(a.SkewX - b.SkewX) < Tolerance
        && Math.Abs(a.SkewY - b.SkewY) < Tolerance && Math.Abs(a.ScaleY - b.ScaleY) < Tolerance;

    private void DrawAhead(Job job)
    {
        if (Interlocked.CompareExchange(ref job.State, Drawing, Waiting) != Waiting)
        {
            return;
        }

        try
        {
            var canvas = job.Surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.ResetMatrix();
            canvas.Translate(-_area.Left, -_area.Top);
            canvas.Concat(_placed);
            _painter.Begin(canvas, _pixelsPerUnit);
            _draw(_painter);
            job.State = Done;
        }
        catch (Exception failure)
        {
            (job.Failure, job.State) = (failure, Dropped);
        }
    }

    /// <summary>What went wrong on the other thread is told on this one, where the stage's log is written.</summary>
    private void Report(Job job)
    {
        if (job.Failure is { } failure)
        {
            _stage.Report(failure);
        }
    }

    /// <summary>Shows the bitmap drawn ahead, if it is there and fits; an unstarted drawing is taken back to be drawn here.</summary>
    private bool TakeAhead(SKCanvas canvas, SKMatrix placed, float opacity)
    {
        if (_job is not { } job)
        {
            return false;
        }

        _job = null;
        if (job.TakeBack())
        {
            return false;
        }

        job.Task!.Wait();
        Report(job);
        if (job.State != Done || canvas.Handle != _screen || !Same(placed, _placed))
        {
            return false;
        }

        canvas.Save();
        canvas.ResetMatrix();
        _blend.Color = SKColors.White.Faded(opacity);
        canvas.DrawSurface(job.Surface, _area.Left + MathF.Round(placed.TransX - _placed.TransX), _area.Top + MathF.Round(placed.TransY - _placed.TransY), _blend);
        canvas.Restore();
        return true;
    }

    /// <summary>One frame's drawing ahead. One that has not started yet can be taken back; it then does nothing when it runs.</summary>
    private sealed class Job(SKSurface surface)
    {
        public SKSurface Surface { get; } = surface;

        public int State = Waiting;

        public Task? Task { get; set; }

        public Exception? Failure { get; set; }

        public bool TakeBack() => Interlocked.CompareExchange(ref State, Dropped, Waiting) == Waiting;
    }
}
