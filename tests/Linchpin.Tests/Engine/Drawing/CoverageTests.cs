/*
 * Checks that drawing a raster by its squares, with the empty or hidden ones left out, gives the
 * same bytes as drawing it whole. Raster paints a picture with solid, soft, clear and tinted
 * parts, and Picture runs a drawing on a fresh bitmap under a chosen transform, so two results can
 * be compared byte for byte. Other tests look at which squares count as solid and at how much
 * memory a draw allocates.
 */
using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Tests.Engine.Drawing;

public sealed class CoverageTests
{
    const int Width = 200, Height = 150;

    /// <summary>
    /// A solid band of shades at the top, a soft disc, a hair of ink on the edge of an empty square and a tinted
    /// corner, with clear sky between.
    /// </summary>
    static SKImage Raster()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(Width, 40), [SKColors.SeaGreen, SKColors.Gold], SKShaderTileMode.Mirror);
        canvas.DrawRect(0, 0, Width, 40, new SKPaint { Shader = shade });
        canvas.DrawCircle(120, 95, 30, new SKPaint { Color = SKColors.Gold.WithAlpha(160), IsAntialias = true });
        // The point lies in the first column of its square. Under smooth sampling its colour
        // spreads into the empty square to the left, so leaving that square out without regard to
        // its neighbour would change the picture.
        canvas.DrawPoint(Coverage.Side * 2, 130, new SKPaint { Color = SKColors.Crimson });
        canvas.DrawRect(180, 130, 20, 20, new SKPaint { Color = SKColors.Navy.WithAlpha(90) });
        return surface.Snapshot();
    }

    public static TheoryData<string, float, float, float> Views => new()
    {
        { "pixel for pixel", 0, 1, 0 },
        { "moved by a part of a pixel", 0.37f, 1, 0 },
        { "enlarged smoothly", 0.2f, 1.73f, 0 },
        { "on a screen, y up", 0.3f, 1.0371f, 180 },
        { "shrunk smoothly", 0, 0.64f, 0 },
        { "mirrored", 0.1f, -0.9f, 0 },
        { "turned", 0.5f, 1.1f, 17 },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void ARasterDrawnWithoutItsEmptySquaresLooksAsItDoesWhole(string view, float shift, float zoom, float turn)
    {
        using var raster = Raster();
        // A negative zoom gives a rectangle whose right edge lies left of its left one: 200 * -0.9
        // = -180, from 10.1 to -169.9. Standardized swaps such edges into order.
        var area = SKRect.Create(10 + shift, 20 + shift, Width * zoom, Height * zoom).Standardized;
        var smooth = new SKSamplingOptions(zoom == 1 && turn == 0 ? SKFilterMode.Nearest : SKFilterMode.Linear);

        var whole = Picture(canvas => canvas.DrawImage(raster, area, smooth, null), turn, zoom < 0);
        var squares = Picture(canvas => Coverage.Draw(canvas, raster, area, smooth, null), turn, zoom < 0);

        Assert.True(whole.SequenceEqual(squares), view);
    }

    [Fact]
    public void WhatASolidCoverHidesIsLeftOutAndThePictureStaysTheSame()
    {
        using var raster = Raster();
        using var cover = Raster();
        var solid = Coverage.Of(cover)!;
        var area = SKRect.Create(0, 0, Width, Height);
        List<SKRectI> hidden = [];
        bool IsHidden(SKRectI square)
        {
            bool isHidden = solid.IsSolid(square);
            if (isHidden)
                hidden.Add(square);
            return isHidden;
        }

        var alone = Picture(canvas =>
        {
            canvas.DrawImage(raster, area, SKSamplingOptions.Default);
            canvas.DrawImage(cover, area, SKSamplingOptions.Default);
        });
        // The same two layers as above, but the lower one skips what the cover's solid squares
        // will hide. The cover must be drawn second, or the skipped squares would show the
        // background.
        var covered = Picture(canvas =>
        {
            Coverage.Draw(canvas, raster, area, SKSamplingOptions.Default, null, IsHidden);
            Coverage.Draw(canvas, cover, area, SKSamplingOptions.Default, null);
        });

        Assert.True(alone.SequenceEqual(covered));
        // The band is 40 pixels deep: only its whole rows of squares are solid.
        int columns = (Width + Coverage.Side - 1) / Coverage.Side;
        // The expected squares run left to right, then down, so the order in which Draw asks
        // matters too. With a side of 16, say, there would be (200 + 15) / 16 = 13 columns and 40
        // / 16 = 2 whole rows, 26 squares, the last of each row cut to 200 - 192 = 8 pixels wide.
        Assert.Equal(Enumerable.Range(0, 40 / Coverage.Side * columns).Select(square => SKRectI.Create(
            square % columns * Coverage.Side, square / columns * Coverage.Side,
            Math.Min(Coverage.Side, Width - square % columns * Coverage.Side), Coverage.Side)), hidden);
    }

    /// <summary>It is drawn many times a frame: what it leaves behind piles up between collections.</summary>
    [Fact]
    public void DrawingByTheSquaresLeavesNoGarbageThatGrowsWithTheRows()
    {
        // Stripes that end and begin on every row of squares, down a tall raster.
        using var surface = SKSurface.Create(new SKImageInfo(256, 64 * Coverage.Side));
        // The stripes start at 0, 40 and 80 in turn, so no two neighbouring rows have the same run
        // of squares to be joined into one.
        for (int row = 0; row < 64; row++)
            surface.Canvas.DrawRect(row % 3 * 40, row * Coverage.Side, 90, Coverage.Side, new SKPaint());
        using var raster = surface.Snapshot();
        using var target = new SKBitmap(256, 256);
        using var canvas = new SKCanvas(target);
        var area = SKRect.Create(0, 0, 256, 256);
        // This first draw pays for whatever is set up once, so that the measured one shows the
        // running cost.
        Coverage.Draw(canvas, raster, area, SKSamplingOptions.Default, null);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Coverage.Draw(canvas, raster, area, SKSamplingOptions.Default, null);

        // The limit leaves 1024 / 64 = 16 bytes a row. Even the smallest object takes 24 bytes on
        // a 64-bit runtime, so one object a row would come to 1536 and fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    /// <summary>
    /// The band is opaque for 40 rows, yet 33 rows are already refused: the answer goes by whole
    /// squares and errs towards not solid. The third and fourth cases reach one pixel past the left
    /// and right edges, and the last meets clear sky.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 200, 32, true)]
    [InlineData(0, 0, 200, 33, false)]
    [InlineData(-1, 0, 10, 10, false)]
    [InlineData(190, 0, 11, 10, false)]
    [InlineData(100, 60, 10, 10, false)]
    public void OnlyPartsWhoseEveryPixelIsOpaqueAreSolid(int x, int y, int width, int height, bool isSolid)
    {
        using var raster = Raster();

        Assert.Equal(isSolid, Coverage.Of(raster)!.IsSolid(SKRectI.Create(x, y, width, height)));
    }

    static byte[] Picture(Action<SKCanvas> draw, float turn = 0, bool isMirrored = false)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(300, 300, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Orchid);
        // Here 180 picks the screen's transform and is not an angle to turn by. The point (150,
        // 150) lands on (150.5, 150.25), off the pixel grid, and y = 50 lands below it at 150.25 +
        // 0.913 * 100 = 241.55.
        if (turn == 180)
        {
            // As a screen sets it up: its middle at the origin, y up, and an odd size a unit.
            canvas.Translate(150.5f, 150.25f);
            canvas.Scale(0.913f, -0.913f);
            canvas.Translate(-150, -150);
        }
        else
        {
            canvas.RotateDegrees(turn, 150, 150);
        }
        if (isMirrored)
            canvas.Scale(-1, 1, 150, 150);
        draw(canvas);
        return bitmap.Bytes;
    }
}
