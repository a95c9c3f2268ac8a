namespace Kelvora.Desktop;

/// <summary>A way to get pixels into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The canvas for one frame, or null while the window has nothing to draw on.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    void Present();
}
