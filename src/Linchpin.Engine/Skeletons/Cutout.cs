using SkiaSharp;

namespace Linchpin.Engine.Skeletons;

/// <summary>One cut-out, rasterised no larger than its ink. Rigs that paint a piece alike share it.</summary>
sealed class Cutout
{
    // Turned pieces are resampled, which blurs a raster that has no pixels to spare.
    const float Oversample = 1.35f;
    const int ProbeSize = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKRect ink;
    readonly RasterCache rasters;

    public Cutout(Sprite sprite)
    {
        ink = MeasureInk(sprite);
        rasters = new RasterCache(canvas =>
        {
            canvas.Translate(-ink.Left, -ink.Top);
            sprite.DrawShapes(canvas);
        });
    }

    /// <summary>Where it lies in the drawing, y down.</summary>
    public SKRect Ink => ink;

    public void Draw(SKCanvas canvas, float scale, Color tint)
    {
        if (!ink.IsEmpty && tint.A > 0)
            canvas.DrawImage(rasters.Get(new(ink.Width, ink.Height), scale * Oversample), ink, Smooth, Paints.Tinted(tint));
    }

    /// <summary>Draws it small and looks, since the SVG library's own bounds leave out strokes.</summary>
    static SKRect MeasureInk(Sprite sprite)
    {
        var area = sprite.Bounds;
        float cell = MathF.Max(area.Width, area.Height) / ProbeSize;
        using var probe = new SKBitmap(ProbeSize, ProbeSize, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(1 / cell);
        canvas.Translate(-area.Left, -area.Top);
        sprite.DrawShapes(canvas);

        int left = ProbeSize, top = ProbeSize, right = -1, bottom = -1;
        for (int y = 0; y < ProbeSize; y++)
        {
            var row = probe.GetPixelSpan().Slice(y * probe.RowBytes, ProbeSize);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and int first)
                (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0)), Math.Min(top, y), y);
        }
        return right < 0
            ? SKRect.Empty
            : SKRect.Create(area.Left + (left - 1) * cell, area.Top + (top - 1) * cell, (right - left + 3) * cell, (bottom - top + 3) * cell);
    }
}

/// <summary>A cut-out on a rig, shifted by as much as its bone's pivot has moved since it was drawn.</summary>
sealed record Piece(Cutout Cutout, Vector2 Shift);
