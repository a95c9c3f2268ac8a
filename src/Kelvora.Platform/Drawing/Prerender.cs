using Kelvora.Platform.Scenes;

namespace Kelvora.Platform.Drawing;

/// <summary>
/// Draws what a node shows on other threads while the rest of the frame is drawn, when the processor draws the frame: the
/// node is drawn onto bitmaps of its own, a band of rows each, where it was on the screen the frame before, and the bitmaps
/// are laid pixel for pixel where it is now. The first time, after it has turned or zoomed, or on a graphics card, it is
/// drawn as usual. Whatever the drawing reads must not change while frames are drawn, and it may use the pictures of the
/// stage alone; it may be drawn on several threads at once.
/// </summary>
public sealed class Prerender : IDisposable
{
    private const int Waiting = 0, Drawing = 1, Done = 2, Dropped = 3;

    /// <summary>Around what may be drawn on, where something that moves in is drawn ahead all the same.</summary>
    private const int Margin = 64;

    private const float Tolerance = 1e-4f;

    private const int MaxSide = 4096;

    /// <summary>A drawing is split into at most this many bands, none of them lower than <see cref="LeastBandRows"/>.</summary>
    private const int MostBands = 3, LeastBandRows = 96;

    private readonly Stage _stage;
    private readonly Action<Painter> _draw;
    private readonly SKPaint _blend = new();
    private Band[] _bands = [];
    private SKSizeI _pixels;
    private Job? _job;

    /// <summary>What the last frame drew: on which screen, turned and placed how, over which pixels, at which sharpness.</summary>
    private IntPtr _screen;
    private SKMatrix _placed;
    private SKRectI _area;
    private float _pixelsPerUnit;

    public Prerender(Stage stage, Action<Painter> draw)
    {
        (_stage, _draw) = (stage, draw);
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
        DisposeBands();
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

        if (_area.Size != _pixels)
        {
            MakeBands(_area.Size);
        }

        if (_bands.Length == 0)
        {
            return;
        }

        var job = _job = new Job(_bands.Length);
        for (var band = 0; band < _bands.Length; band++)
        {
            var number = band;
            job.Tasks[band] = Task.Run(() => DrawAhead(job, number));
        }
    }

    /// <summary>After the frame: what was drawn ahead and not shown is let go of.</summary>
    internal void Finish()
    {
        if (_job is { } job && !job.TakeBack())
        {
            Task.WaitAll(job.Tasks);
            Report(job);
        }

        _job = null;
    }

    private static bool Same(in SKMatrix a, in SKMatrix b) =>
        Math.Abs(a.ScaleX - b.ScaleX) < Tolerance && Math.Abs(a.SkewX - b.SkewX) < Tolerance
        && Math.Abs(a.SkewY - b.SkewY) < Tolerance && Math.Abs(a.ScaleY - b.ScaleY) < Tolerance;

    private void DrawAhead(Job job, int number)
    {
        if (Interlocked.CompareExchange(ref job.States[number], Drawing, Waiting) != Waiting)
        {
            return;
        }

        var band = _bands[number];
        try
        {
            var canvas = band.Surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.ResetMatrix();
            canvas.Translate(-_area.Left, -_area.Top - band.Top);
            canvas.Concat(_placed);
            band.Painter.Begin(canvas, _pixelsPerUnit);
            _draw(band.Painter);
            job.States[number] = Done;
        }
        catch (Exception failure)
        {
            job.Failure = failure;
            job.States[number] = Dropped;
        }
    }

    /// <summary>Splits a drawing of so many pixels into bands of rows, each with a bitmap and a painter of its own.</summary>
    private void MakeBands(SKSizeI pixels)
    {
        DisposeBands();
        _pixels = pixels;
        var count = Math.Clamp(pixels.Height / LeastBandRows, 1, MostBands);
        var bands = new List<Band>(count);
        for (var band = 0; band < count; band++)
        {
            var (top, bottom) = (pixels.Height * band / count, pixels.Height * (band + 1) / count);
            if (SKSurface.Create(new SKImageInfo(pixels.Width, bottom - top)) is not { } surface)
            {
                break;
            }

            bands.Add(new Band(surface, new Painter(_stage.Art), top));
        }

        // Without every band there is nothing to lay.
        _bands = bands.Count == count ? [.. bands] : [];
        if (_bands.Length == 0)
        {
            bands.ForEach(band => band.Dispose());
        }
    }

    private void DisposeBands()
    {
        foreach (var band in _bands)
        {
            band.Dispose();
        }

        (_bands, _pixels) = ([], default);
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

        Task.WaitAll(job.Tasks);
        Report(job);
        if (!job.IsDone || canvas.Handle != _screen || !Same(placed, _placed))
        {
            return false;
        }

        canvas.Save();
        canvas.ResetMatrix();
        _blend.Color = SKColors.White.Faded(opacity);
        var (left, top) = (_area.Left + MathF.Round(placed.TransX - _placed.TransX), _area.Top + MathF.Round(placed.TransY - _placed.TransY));
        foreach (var band in _bands)
        {
            canvas.DrawSurface(band.Surface, left, top + band.Top, _blend);
        }

        canvas.Restore();
        return true;
    }

    /// <summary>Some rows of the drawing: its bitmap, the painter that draws on it, and its first row.</summary>
    private sealed record Band(SKSurface Surface, Painter Painter, int Top) : IDisposable
    {
        public void Dispose()
        {
            Surface.Dispose();
            Painter.Dispose();
        }
    }

    /// <summary>
    /// One frame's drawing ahead, a band on each thread. A band that has not started yet can be taken back; it then does
    /// nothing when it runs, and the drawing is made here.
    /// </summary>
    private sealed class Job(int bands)
    {
        public int[] States { get; } = new int[bands];

        public Task[] Tasks { get; } = new Task[bands];

        public Exception? Failure { get; set; }

        public bool IsDone => Array.TrueForAll(States, state => state == Done);

        /// <summary>Takes back every band not yet begun; true when none had begun, so that nothing is being drawn.</summary>
        public bool TakeBack()
        {
            var none = true;
            for (var band = 0; band < States.Length; band++)
            {
                none &= Interlocked.CompareExchange(ref States[band], Dropped, Waiting) == Waiting;
            }

            return none;
        }
    }
}
