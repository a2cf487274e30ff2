using System.Runtime.CompilerServices;
using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Tests.Engine.Drawing;

public sealed class SpriteTests : GameTest
{
    [Fact]
    public void ASpriteReadsItsTextOnceAndLetsGoOfItOnceParsed()
    {
        var (sprite, text) = Parsed();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(text.IsAlive);
        Assert.Equal(SKRect.Create(-2, -3, 4, 6), sprite.Bounds);
        using var surface = SKSurface.Create(new SKImageInfo(4, 6));
        surface.Canvas.Translate(2, 3);
        sprite.DrawShapes(surface.Canvas);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKColors.Red, pixels.GetPixel(2, 3));
    }

    /// <summary>
    /// Close up, a drawing is painted once for the part in view and the room around it, and that raster must look as
    /// the shapes do. The view here is 200x300 pixels of a drawing that would be 1800x2700 whole.
    /// </summary>
    [Theory]
    [InlineData("a first look", 0, 1, 1)]
    [InlineData("a little aside", 0.1f, 1, 1)]
    [InlineData("a little farther", 0, 0.8f, 1)]
    [InlineData("far aside", 0.6f, 1, 2)]
    [InlineData("closer", 0, 1.25f, 2)]
    public void ACloseViewIsDrawnFromThePartInSight(string move, float aside, float zoom, int paintings)
    {
        int painted = 0;
        var sprite = Sprite.FromPainter("close", new Vector2(600, 900), canvas =>
        {
            Interlocked.Increment(ref painted);
            Pattern(canvas);
        });
        View(sprite, 0, 1, shapes: false).Dispose();
        using var raster = View(sprite, aside, zoom, shapes: false);
        int paints = painted;
        using var shapes = View(sprite, aside, zoom, shapes: true);

        Assert.Equal(paintings, paints);
        int differing = Pictures.Differing(raster, shapes);
        Assert.True(differing <= 60, $"{differing} pixels differ after {move}.");
    }

    /// <summary>Rings and bars with thin edges across the whole drawing, so that any part in view shows some.</summary>
    static void Pattern(SKCanvas canvas)
    {
        using var fill = new SKPaint { IsAntialias = true };
        var edge = Paints.Stroke(Color.Parse("#2b1b33"), 2);
        for (int y = 0; y < 900; y += 40)
        {
            for (int x = (y / 40 % 2) * 20; x < 600; x += 40)
            {
                fill.Color = (x + y) % 120 == 0 ? SKColors.Gold : SKColors.Teal;
                canvas.DrawCircle(x, y, 14, fill);
                canvas.DrawCircle(x, y, 14, edge);
            }
            canvas.DrawLine(0, y + 20, 600, y + 26, edge);
        }
    }

    /// <summary>Three pixels a unit and y up, the view's centre off the drawing's, as a camera would show it.</summary>
    static SKBitmap View(Sprite sprite, float aside, float zoom, bool shapes)
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 300));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        canvas.Translate(100, 150);
        canvas.Scale(3 * zoom, -3 * zoom);
        canvas.Translate(-40 - aside * 67, -60);
        if (shapes)
        {
            canvas.Scale(1, -1);
            sprite.DrawShapes(canvas);
        }
        else
        {
            sprite.Draw(canvas, Color.White);
        }
        using var picture = surface.Snapshot();
        return SKBitmap.FromImage(picture);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Sprite, WeakReference) Parsed()
    {
        // Made at run time: a literal would be interned and live for ever.
        string red = string.Concat("#ff", new string('0', 4));
        string text = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-2 -3 4 6">"""
            + $"""<rect x="-2" y="-3" width="4" height="6" fill="{red}"/></svg>""";
        // A text that can be read only once, such as a stream's, whose bounds are asked for before it is parsed.
        var sprite = Sprite.FromSvg("made", new StringReader(text).ReadToEnd);
        _ = sprite.Bounds;
        sprite.Prepare();
        // Another parse, since the parser may hold on to the last text it read.
        Sprite.FromSvg("other", () => text.Replace("ff0000", "00ff00")).Prepare();
        return (sprite, new WeakReference(text));
    }
}
