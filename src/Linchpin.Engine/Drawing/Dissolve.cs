using SkiaSharp;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// Shows a sprite that burns away by <see cref="amount"/>, from 0 (whole) to 1 (gone): holes open at scattered
/// specks and spread, and a glowing rim runs along their edges.
/// </summary>
public sealed class Dissolve : Renderer
{
    public Sprite? sprite;
    public float amount;

    /// <summary>The colour of the burning edge, and how much of the way from whole to gone it spans.</summary>
    public Color rim = new(1, 0.55f, 0.12f);
    public float rimWidth = 0.08f;

    /// <summary>How many specks the burn is worked out on, across the sprite's longer side.</summary>
    public int grain = 32;
    public int seed;

    readonly SpareSurface cpu = new();

    /// <summary>
    /// Burns the sprite away over so many seconds of game time. The amount is read off the time gone by, never
    /// counted up a frame at a time, so the burn takes as long however the frames fall.
    /// </summary>
    public Routine Burn(float seconds)
    {
        double start = Time.Now;
        while (true)
        {
            float gone = (float)(Time.Now - start);
            amount = seconds > 0 ? Math.Clamp(gone / seconds, 0, 1) : 1;
            if (amount >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>When the speck at this column and row burns through: smooth blotches, with a fine grain.</summary>
    public float Threshold(int column, int row)
    {
        const float Blotch = 6;
        float x = column / Blotch, y = row / Blotch;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float tx = Smooth(x - x0), ty = Smooth(y - y0);
        float top = float.Lerp(Corner(x0, y0), Corner(x0 + 1, y0), tx);
        float bottom = float.Lerp(Corner(x0, y0 + 1), Corner(x0 + 1, y0 + 1), tx);
        float field = float.Lerp(top, bottom, ty);
        float fine = Noise.At(seed + 1, row * 4099 + column);
        // Kept below 1, so that the last speck is gone once the amount reaches 1.
        return Math.Clamp(0.75f * field + 0.25f * fine, 0, 0.999f);
    }

    public override void Draw(SKCanvas canvas)
    {
        if (sprite == null || amount >= 1)
            return;
        canvas.Scale(1 / Sprite.PixelsPerUnit, 1 / Sprite.PixelsPerUnit);
        if (amount <= 0)
        {
            sprite.Draw(canvas, Tint);
            return;
        }
        var bounds = sprite.Bounds;
        var frame = new SKRect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top);
        if (canvas.Context == null)
        {
            Burn(canvas, frame);
            return;
        }
        // A GPU draws each smoothed speck on its own, so the burning sprite, which is small, is painted on the CPU in
        // the pixels it covers and drawn as one image.
        var pixels = SKRectI.Ceiling(canvas.TotalMatrix.MapRect(frame), outwards: true);
        if (!pixels.IntersectsWith(canvas.DeviceClipBounds))
            return;
        pixels.Intersect(canvas.DeviceClipBounds);
        if (cpu.For(null, pixels.Size) is not { } inside)
            return;
        inside.Canvas.Clear(SKColors.Transparent);
        inside.Canvas.SetMatrix(canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top)));
        Burn(inside.Canvas, frame);
        using var image = inside.Snapshot();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, pixels.Left, pixels.Top, new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.Restore();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        cpu.Dispose();
    }

    /// <summary>Draws the sprite with its holes and glowing specks, onto a canvas in its own pixels, y down.</summary>
    void Burn(SKCanvas canvas, SKRect frame)
    {
        float speck = Math.Max(frame.Width, frame.Height) / Math.Max(grain, 1);
        int columns = (int)MathF.Ceiling(frame.Width / speck), rows = (int)MathF.Ceiling(frame.Height / speck);
        // The layer holds the sprite alone, not the whole view.
        canvas.SaveLayer(frame, null);
        sprite!.Draw(canvas, Tint);
        using var erase = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        using var glow = new SKPaint { BlendMode = SKBlendMode.SrcATop, IsAntialias = true, Color = rim * Tint };
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                float left = amount - Threshold(column, row);
                if (left < -rimWidth)
                    continue;
                var middle = new SKPoint(frame.Left + (column + 0.5f) * speck, frame.Top + (row + 0.5f) * speck);
                // A speck that has just caught is a small glowing dot; one burnt through is a hole a little wider
                // than the speck, so that neighbouring holes meet.
                float radius = speck * (left < 0 ? 0.75f * (1 + left / rimWidth) : 0.75f + Math.Min(left * 4, 0.3f));
                canvas.DrawCircle(middle, radius, left < 0 ? glow : erase);
            }
        }
        canvas.Restore();
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);

    float Corner(int x, int y) => Noise.At(seed, y * 131 + x);
}
