/*
 * Opens the window and fits the stage into it, drawing through OpenGL where that works and on the
 * processor otherwise. For a frame, Draw first follows a change of stage size, then takes a canvas
 * from the chosen screen, places and scales it, lets the stage paint and presents the result.
 * ToStage runs the same placement backwards for the pointer, so both rely on _stageSize. The
 * constructor starts SDL and Dispose shuts it down, so other users of SDL must be disposed first.
 */
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using SDL;
using static SDL.SDL3;

namespace Kelvora.Desktop;

/// <summary>The window, with the stage scaled to fit in the middle of it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kelvora";
    private const float MostOfDisplay = 0.9f;
    private const int IconSide = 128;
    private const int SmallestSide = 240;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly IScreen _screen;
    private Vec _stageSize = Stage.SizeIn(Orientation.Portrait);

    public GameWindow(DebugLog log)
    {
        // Left to itself SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new CannotStartException("Kelvora needs a display, and none could be opened.");
        }

        // SDL answers 0 for a scale it cannot find out, and the lower limit of 1 keeps the window
        // from vanishing then.
        var size = FitToDisplay(_stageSize * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())), SDL_GetPrimaryDisplay());
        GlScreen.AskForFormat();
        _window = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IScreen? screen = _window == null ? null : GlScreen.TryOpen(_window);
        if (screen is null)
        {
            log.Write($"No OpenGL, drawing on the processor: {SDL_GetError()}");
            SDL_DestroyWindow(_window);
            // The hint decides whether SDL puts the window surface on screen through a 3D
            // interface; it has to be set before RasterScreen first asks for that surface.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() is "x11" or "windows" ? "0" : "1");
            _window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
            screen = _window != null ? new RasterScreen(_window) : throw new CannotStartException($"Kelvora could not open a window: {SDL_GetError()}");
        }

        _screen = screen;
        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
    }

    /// <summary>
    /// Touches neither SDL nor a window, so it can run on another thread while the constructor is
    /// at work. The caller owns the bitmap.
    /// </summary>
    public static SKBitmap DrawIcon(DebugLog log)
    {
        using var art = new ArtLibrary(Assets.Shipped, log);
        var icon = new SKBitmap(new SKImageInfo(IconSide, IconSide, SKImageInfo.PlatformColorType, SKAlphaType.Unpremul));
        using var pixels = icon.PeekPixels();
        art.Get("start/icon").Bitmap(icon.Info.Size).ReadPixels(pixels);
        return icon;
    }

    public void SetIcon(SKBitmap icon)
    {
        using var pixels = icon.PeekPixels();
        var surface = RasterScreen.Wrap(pixels);
        // The surface only borrows the bitmap's memory, so it is destroyed before the pixels are
        // let go.
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Typing is asked of the system only while a field wants it, so that no on-screen keyboard is in the way otherwise.</summary>
    public void SetTyping(bool typing)
    {
        if (typing != SDL_TextInputActive(_window))
        {
            _ = typing ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>
    /// Goes from window units to pixels, then to stage units. With density 2, corner (20, 0) and
    /// scale 2, the point (100, 50) becomes pixel (200, 100) and stage point (90, 50). A point in
    /// the margin gives a position outside the stage.
    /// </summary>
    public Vec ToStage(float windowX, float windowY)
    {
        var (corner, scale) = Placement(PixelSize());
        return ((new Vec(windowX, windowY) * SDL_GetWindowPixelDensity(_window)) - corner) / scale;
    }

    public void Draw(Stage stage)
    {
        if (stage.Size != _stageSize)
        {
            Reshape(stage.Size);
        }

        var pixels = PixelSize();
        if (_screen.BeginFrame(pixels) is not { } canvas)
        {
            return;
        }

        var (corner, scale) = Placement(pixels);
        canvas.Clear(Palette.Ink);
        canvas.Save();
        canvas.Translate(corner);
        canvas.Scale(scale);
        stage.Draw(canvas);
        canvas.Restore();
        _screen.Present();
    }

    public void Dispose()
    {
        _screen.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>
    /// Shrinks to fit but never enlarges. A wish of 600 by 1000 with 1920 by 1000 usable gives 0.9
    /// * min(3.2, 1) = 0.9, so 540 by 900.
    /// </summary>
    private static SKSizeI FitToDisplay(Vec wanted, SDL_DisplayID display)
    {
        SDL_Rect room;
        var shrink = SDL_GetDisplayUsableBounds(display, &room) ? MostOfDisplay * Math.Min(room.w / wanted.X, room.h / wanted.Y) : 1;
        var size = wanted * Math.Min(1, shrink);
        return new((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    private SKSizeI PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        // At least one pixel each way, so that the scale is never zero when ToStage divides by it.
        return new(Math.Max(1, width), Math.Max(1, height));
    }

    private (Vec Corner, float Scale) Placement(SKSizeI pixels)
    {
        // The tighter side sets the scale, and the other gets equal margins: a 500 by 800 stage in
        // 1000 by 800 pixels has scale 1 and corner (250, 0).
        var scale = Math.Min(pixels.Width / _stageSize.X, pixels.Height / _stageSize.Y);
        var margin = (new Vec(pixels.Width, pixels.Height) - (_stageSize * scale)) / 2;
        return ((MathF.Round(margin.X), MathF.Round(margin.Y)), scale);
    }

    /// <summary>Turns the window with the stage, at the same scale, unless it fills the display.</summary>
    private void Reshape(Vec stageSize)
    {
        // Measured before _stageSize changes, since Placement reads the old size. Dividing by the
        // density turns the pixel scale into window units, which SDL_SetWindowSize expects.
        var scale = Placement(PixelSize()).Scale / SDL_GetWindowPixelDensity(_window);
        _stageSize = stageSize;
        if ((SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0)
        {
            return;
        }

        var display = SDL_GetDisplayForWindow(_window);
        var size = FitToDisplay(stageSize * scale, display);
        var centered = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowSize(_window, size.Width, size.Height);
        SDL_SetWindowPosition(_window, centered, centered);
    }
}
