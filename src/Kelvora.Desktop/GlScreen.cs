/*
 * Lets Skia paint straight into the window's own OpenGL framebuffer. AskForFormat comes before the
 * window is created and TryOpen after it; a null from TryOpen leaves nothing behind and tells the
 * caller to draw another way. BeginFrame then hands out a canvas, and Present shows what was drawn
 * on it.
 */
using SDL;
using static SDL.SDL3;

namespace Kelvora.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* context, GRGlInterface gl, GRContext skia) : IScreen
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>Room for the textures of the busiest scene, in windowfuls.</summary>
    private const long TextureCacheWindows = 6;

    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    /// <summary>To be called before the window is made.</summary>
    public static void AskForFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlScreen? TryOpen(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            return null;
        }

        // Under GLX every name has an address, so Skia would call into an EGL that is not there.
        var gl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (gl is null || GRContext.CreateGl(gl) is not { } skia)
        {
            gl?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }

        // Swaps wait for the display's refresh, which avoids tearing.
        SDL_GL_SetSwapInterval(1);
        return new(window, context, gl, skia);
    }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        // True for the first frame, when there is no target yet, and after each change of size.
        if (_target?.Size != pixels)
        {
            DropSurface();
            // In bytes, at four to a pixel: 1000 by 800 pixels allow 19,200,000. The long constant
            // comes first, so the product is not worked out in int.
            skia.SetResourceCacheLimit(TextureCacheWindows * pixels.Width * pixels.Height * sizeof(uint));
            _target = new(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia frees its OpenGL objects here, so the context has to outlive it.
        DropSurface();
        skia.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
