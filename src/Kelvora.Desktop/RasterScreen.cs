using SDL;
using static SDL.SDL3;

namespace Kelvora.Desktop;

/// <summary>Draws on the processor and copies the result to the window: for computers without OpenGL.</summary>
internal sealed unsafe class RasterScreen(SDL_Window* window) : IScreen
{
    private SKSurface? _surface;
    private SKSizeI _pixels;

    /// <summary>Skia's pixels as SDL sees them, to be destroyed before the pixels are.</summary>
    public static SDL_Surface* Wrap(SKPixmap pixels) => SDL_CreateSurfaceFrom(
        pixels.Width,
        pixels.Height,
        pixels.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRA32 : SDL_PIXELFORMAT_RGBA32,
        pixels.GetPixels(),
        pixels.RowBytes);

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (pixels != _pixels)
        {
            _surface?.Dispose();
            (_surface, _pixels) = (SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height)), pixels);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        using var pixels = _surface!.PeekPixels();
        var frame = Wrap(pixels);
        SDL_SetSurfaceBlendMode(frame, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();
}
