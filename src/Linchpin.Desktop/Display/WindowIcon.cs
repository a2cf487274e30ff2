/*
 * Renders the embedded icon.svg at the sprite's own size into a bitmap that the caller owns;
 * DesktopWindow.SetIcon disposes of it after use.
 */
using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Desktop.Display;

/// <summary>The picture in the title bar and the task bar.</summary>
static class WindowIcon
{
    public static SKBitmap Draw()
    {
        using var text = new StreamReader(typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!);
        var sprite = Sprite.FromSvg("icon.svg", text.ReadToEnd);
        // Straight-alpha BGRA bytes are what SetIcon's ARGB8888 surface reads on a little-endian
        // machine.
        var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.DrawShapes(canvas);
        return bitmap;
    }
}
