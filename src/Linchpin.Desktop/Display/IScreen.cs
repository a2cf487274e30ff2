using SkiaSharp;

namespace Linchpin.Desktop.Display;

/// <summary>A way of getting pictures into the window.</summary>
interface IScreen : IDisposable
{
    /// <summary>A canvas over the whole window, in pixels, or null while there is nothing to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();

    /// <summary>Waits until the last picture has really been drawn.</summary>
    void Finish();
}
