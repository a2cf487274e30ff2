using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Hosting;

/// <summary>Plays the launched game by hand: time, the pointer and pictures. Points are screen points.</summary>
public static class Drive
{
    public static void Ticks(int count = 1)
    {
        for (int i = 0; i < count; i++)
            App.Tick();
    }

    public static void Seconds(float seconds) => Ticks((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Runs until something holds; false when it still does not after that many seconds.</summary>
    public static bool Until(Func<bool> condition, float seconds = 30)
    {
        for (int left = (int)(seconds * Time.TicksPerSecond); left > 0 && !condition(); left--)
            App.Tick();
        return condition();
    }

    public static void Click(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
        Ticks(2);
    }

    public static void Drag(Vector2 from, Vector2 to, int ticks = 8)
    {
        Input.QueuePress(from);
        Ticks();
        for (int i = 1; i <= ticks; i++)
        {
            Input.QueueMove(Vector2.Lerp(from, to, (float)i / ticks));
            Ticks();
        }
        Input.QueueRelease(to);
        Ticks();
    }

    public static void Press(KeyboardKey key)
    {
        Input.QueueKey(key, isDown: true);
        Input.QueueKey(key, isDown: false);
        Ticks(2);
    }

    /// <summary>What the window would show now, at <paramref name="scale"/> pixels a screen unit.</summary>
    public static SKImage Picture(float scale = 1) =>
        Picture(((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale)));

    /// <summary>What a window of that many pixels would show now.</summary>
    public static SKImage Picture((int Width, int Height) window)
    {
        var (width, height) = window;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Stage.Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public static void Save(this SKImage image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
