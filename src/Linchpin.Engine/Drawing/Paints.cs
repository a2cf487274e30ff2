using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Shared paints, each good until the next call on the same thread.</summary>
public static class Paints
{
    static readonly Dictionary<SKColor, SKColorFilter> Filters = [];

    [ThreadStatic]
    static SKPaint? forImages, forShapes, forFrames;

    static SKPaint ForImages => forImages ??= new();

    static SKPaint ForShapes =>
        forShapes ??= new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    static SKPaint ForFrames =>
        forFrames ??= new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Miter };

    /// <summary>For drawing an image multiplied by a colour.</summary>
    public static SKPaint Tinted(Color tint, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        SKColor opaque = tint.WithAlpha(1);
        ForImages.Color = Color.White.WithAlpha(tint.A);
        ForImages.BlendMode = blend;
        ForImages.ColorFilter = opaque == SKColors.White ? null : FilterFor(opaque);
        return ForImages;
    }

    public static SKPaint Fill(Color color) => Shape(color, SKPaintStyle.Fill, 0);

    public static SKPaint Stroke(Color color, float width) => Shape(color, SKPaintStyle.Stroke, width);

    /// <summary>
    /// For a rectangle's outline, with square corners. A GPU draws that outline as it is, but one with round corners
    /// as any other path: a wall's outline took 0.4 ms of every frame.
    /// </summary>
    public static SKPaint Frame(Color color, float width)
    {
        (ForFrames.Color, ForFrames.StrokeWidth) = (color, width);
        return ForFrames;
    }

    static SKPaint Shape(Color color, SKPaintStyle style, float width)
    {
        (ForShapes.Color, ForShapes.Style, ForShapes.StrokeWidth) = (color, style, width);
        return ForShapes;
    }

    static SKColorFilter FilterFor(SKColor color)
    {
        lock (Filters)
        {
            if (Filters.TryGetValue(color, out var filter))
                return filter;
            if (Filters.Count > 512)
                Filters.Clear();
            return Filters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }
    }
}
