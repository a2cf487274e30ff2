using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// A surface to draw into apart and then show, kept from frame to frame while its size and graphics card stay the
/// same: on the window's GPU when it draws with one, and otherwise, or when that fails, in memory.
/// </summary>
public sealed class SpareSurface : IDisposable
{
    SKSurface? surface;
    GRRecordingContext? context;

    /// <summary>A surface of that many pixels beside the given graphics card, or in memory for none.</summary>
    public SKSurface? For(GRRecordingContext? card, SKSizeI size)
    {
        if (surface != null && context == card && surface.Canvas.DeviceClipBounds.Size == size)
            return surface;
        surface?.Dispose();
        context = card;
        surface = card != null
            ? SKSurface.Create(card, false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888))
            : null;
        return surface ??= SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
    }

    public void Dispose()
    {
        surface?.Dispose();
        (surface, context) = (null, null);
    }
}
