using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Skeletons;

/// <summary>One cut-out, measured to its ink. Rigs that paint a piece alike share it.</summary>
sealed class Cutout(Sprite sprite)
{
    const int ProbeSize = 256;

    /// <summary>Where it lies in the drawing, y down.</summary>
    public SKRect Ink { get; } = MeasureInk(sprite);

    /// <summary>Paints its ink with the ink's top left corner at the origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(-Ink.Left, -Ink.Top);
        sprite.DrawShapes(canvas);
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
            if (!row.ContainsAnyExcept((byte)0))
                continue;
            left = Math.Min(left, row.IndexOfAnyExcept((byte)0));
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0));
            (top, bottom) = (Math.Min(top, y), y);
        }
        var toDrawing = SKMatrix.CreateScaleTranslation(cell, cell, area.Left, area.Top);
        return right < 0 ? SKRect.Empty : toDrawing.MapRect(new SKRect(left - 1, top - 1, right + 2, bottom + 2));
    }
}

/// <summary>A cut-out on a rig, shifted by as much as its bone's pivot has moved since it was drawn.</summary>
sealed record Piece(Cutout Cutout, Vector2 Shift);
