using Linchpin.Engine.Hosting;
using SkiaSharp;

namespace Linchpin.Workshop.Pictures;

/// <summary>The picture that a verb takes: <c>--scale</c> times its usual size, or a window of <c>--size</c>.</summary>
static class Window
{
    public static SKImage Picture(Arguments arguments, float usualScale)
    {
        float scale = arguments.Number("scale", usualScale);
        if (arguments.Find("size") is not { } size)
            return Drive.Picture(scale);
        if (size.Split('x') is not [var width, var height]
            || !int.TryParse(width, out int w) || !int.TryParse(height, out int h) || w <= 0 || h <= 0)
            throw new UsageException($"\"{size}\" is not a window's size, such as 1200x700.");
        return Drive.Picture(((int)MathF.Round(w * scale), (int)MathF.Round(h * scale)));
    }
}
