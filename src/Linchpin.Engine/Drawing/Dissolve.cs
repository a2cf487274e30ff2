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

    // A hole stops widening once it is this far burnt through; from then on it stays as it is.
    const float Widens = 4, Widest = 0.3f, BurntThrough = Widest / Widens;

    /// <summary>What the kept, charred sprite was drawn for: while all of it holds, holes are only added.</summary>
    readonly record struct Burning(
        Sprite Sprite, SKSizeI Size, SKMatrix Matrix, SKRect Frame, Color Tint, int Grain, int Seed);

    readonly SpareSurface cpu = new(), charred = new();
    Burning? burning;
    float charredAt;

    // The specks, row by row from the sprite's top left corner, and which of them are holes in the charred sprite.
    SKPoint corner;
    float speck;
    int columns;
    float[] thresholds = [];
    bool[] holed = [];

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
        // A GPU draws each smoothed speck on its own, so the burning sprite, which is small, is painted on the CPU in
        // the pixels it covers and drawn as one image. The holes that are through are kept from frame to frame.
        var bounds = sprite.Bounds;
        var frame = new SKRect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top);
        var pixels = SKRectI.Ceiling(canvas.TotalMatrix.MapRect(frame), outwards: true);
        if (!pixels.IntersectsWith(canvas.DeviceClipBounds))
            return;
        pixels.Intersect(canvas.DeviceClipBounds);
        var matrix = canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top));
        if (Charred(new Burning(sprite, pixels.Size, matrix, frame, Tint, grain, seed)) is not { } charred
            || cpu.For(null, pixels.Size) is not { } inside)
            return;
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src })
        {
            inside.Canvas.ResetMatrix();
            charred.Draw(inside.Canvas, 0, 0, copy);
        }
        inside.Canvas.SetMatrix(matrix);
        Catching(inside.Canvas);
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
        charred.Dispose();
        burning = null;
    }

    /// <summary>
    /// The sprite with the holes that are burnt through, kept from frame to frame: each frame adds only the holes
    /// that have just come through, and only a sprite drawn anew, or a burn that goes back, starts it again.
    /// </summary>
    SKSurface? Charred(Burning now)
    {
        if (charred.For(null, now.Size) is not { } surface)
            return null;
        var canvas = surface.Canvas;
        canvas.SetMatrix(now.Matrix);
        if (burning != now || amount < charredAt)
        {
            burning = now;
            LayOut(now.Frame);
            canvas.Clear(SKColors.Transparent);
            sprite!.Draw(canvas, Tint);
        }
        charredAt = amount;
        using var erase = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        for (int at = 0; at < thresholds.Length; at++)
        {
            if (!holed[at] && amount - thresholds[at] >= BurntThrough)
            {
                canvas.DrawCircle(Middle(at), Radius(BurntThrough), erase);
                holed[at] = true;
            }
        }
        return surface;
    }

    /// <summary>Draws the specks that are still burning: glowing dots that grow, and holes that widen.</summary>
    void Catching(SKCanvas canvas)
    {
        using var erase = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        using var glow = new SKPaint { BlendMode = SKBlendMode.SrcATop, IsAntialias = true, Color = rim * Tint };
        for (int at = 0; at < thresholds.Length; at++)
        {
            float left = amount - thresholds[at];
            if (!holed[at] && left >= -rimWidth)
                canvas.DrawCircle(Middle(at), Radius(left), left < 0 ? glow : erase);
        }
    }

    /// <summary>Cuts the sprite into square specks, row by row, and works out when each burns through.</summary>
    void LayOut(SKRect frame)
    {
        speck = Math.Max(frame.Width, frame.Height) / Math.Max(grain, 1);
        columns = (int)MathF.Ceiling(frame.Width / speck);
        int rows = (int)MathF.Ceiling(frame.Height / speck);
        thresholds = new float[columns * rows];
        holed = new bool[columns * rows];
        for (int at = 0; at < thresholds.Length; at++)
            thresholds[at] = Threshold(at % columns, at / columns);
        corner = new SKPoint(frame.Left, frame.Top);
    }

    SKPoint Middle(int at) => new(corner.X + (at % columns + 0.5f) * speck, corner.Y + (at / columns + 0.5f) * speck);

    /// <summary>
    /// A speck that has just caught is a small glowing dot; one burnt through is a hole a little wider than the speck,
    /// so that neighbouring holes meet.
    /// </summary>
    float Radius(float left) =>
        speck * (left < 0 ? 0.75f * (1 + left / rimWidth) : 0.75f + Math.Min(left * Widens, Widest));

    static float Smooth(float t) => t * t * (3 - 2 * t);

    float Corner(int x, int y) => Noise.At(seed, y * 131 + x);
}
