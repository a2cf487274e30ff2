using Linchpin.Engine.Widgets;

namespace Linchpin.Engine.Drawing;

/// <summary>The picture's fixed shape. Screen points count from its centre, y up, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Whether a screen point lies on the picture, and not beside it, as in a window's bars.</summary>
    public static bool Contains(Vector2 point) => Area.Around(default, Size).Contains(point);

    /// <summary>Pixels per screen unit when the picture is fitted into a surface.</summary>
    public static float Fit(Vector2 surface) => MathF.Min(surface.X / Width, surface.Y / Height);

    /// <summary>The screen point under a pixel that is counted from a surface's top left corner.</summary>
    public static Vector2 FromPixel(Vector2 pixel, Vector2 surface) =>
        (pixel - surface / 2) * new Vector2(1, -1) / Fit(surface);
}
