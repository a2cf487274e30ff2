/*
 * Checks that a raster prepared ahead of time is the one handed out later, and that clearing the
 * cache drops even a painting still in progress. Prepare may paint on another thread while the
 * test goes on; Get then returns the image for the same size and scale. Both tests count calls of
 * the painter to tell reuse from repainting.
 */
using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Tests.Engine.Drawing;

public sealed class RasterCacheTests : GameTest
{
    static readonly Vector2 Size = new(6, 10);
    /// <summary>
    /// Gives a raster of 367.8 by 613 pixels, so the width does not come out whole.
    /// </summary>
    const float Scale = 61.3f;

    /// <summary>Soft edges, a gradient, a clip and a stroke in a shared paint.</summary>
    static void Draw(SKCanvas canvas)
    {
        using var clip = SKPath.ParseSvgPathData("M0.3 0.2 L5.7 1.1 L4.9 9.8 L0.5 9.1 Z");
        canvas.ClipPath(clip, antialias: true);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(3, 10), [SKColors.Gold, SKColors.Teal], SKShaderTileMode.Mirror);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.RotateDegrees(7);
        canvas.DrawCircle(3, 5, 2.9f, paint);
        using var line = SKPath.ParseSvgPathData("M0 3.33 C2 2 4 7 6 4.01");
        canvas.DrawPath(line, Paints.Stroke(Color.Parse("#2b1b3399"), 0.37f));
    }

    [Fact]
    public void ARasterPaintedAheadIsTheOneShownAndIsPaintedOnce()
    {
        int paintings = 0;
        var cache = new RasterCache(canvas =>
        {
            // The painter can run off the test's thread, so the count is raised atomically.
            Interlocked.Increment(ref paintings);
            Draw(canvas);
        });

        cache.Prepare(Size, Scale);
        // Meanwhile this thread draws with the same shared paint.
        using (var surface = SKSurface.Create(new SKImageInfo(64, 64)))
            surface.Canvas.DrawLine(0, 0, 64, 64, Paints.Stroke(Color.White, 9));
        var ahead = cache.Get(Size, Scale, canvas: null);

        Assert.Equal(1, paintings);
        // A second cache, never prepared, paints the same drawing within Get and serves as the
        // reference.
        Assert.Equal(Pixels(new RasterCache(Draw).Get(Size, Scale, canvas: null)), Pixels(ahead));
    }

    [Fact]
    public void ClearingWaitsForAPaintingUnderWay()
    {
        int paintings = 0;
        var cache = new RasterCache(canvas =>
        {
            // The painting runs on a spare core, where a slow one has to take real time.
#pragma warning disable RS0030
            Thread.Sleep(50);
#pragma warning restore RS0030
            Interlocked.Increment(ref paintings);
        });

        cache.Prepare(Size, Scale);
        cache.Clear();
        cache.Get(Size, Scale, canvas: null);

        // The count rises after the sleep. Were Clear to leave the first painting in place, Get
        // could hand it out and the count would stay at 1.
        Assert.Equal(2, paintings);
    }

    static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
