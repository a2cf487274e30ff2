using SkiaSharp;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Drawing;

/// <summary>Draws a round-jointed line whose width changes evenly from end to end.</summary>
static class Ribbon
{
    static readonly SKPathBuilder Path = new();

    /// <summary>
    /// A see-through line is one shape, so that it is no darker at its joints. An opaque one is drawn as round joints
    /// and straight pieces, each of which the renderer fills at once, where the one shape would be painted anew on the
    /// CPU whenever it moves.
    /// </summary>
    public static void Draw(
        SKCanvas canvas, ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Color color)
    {
        if (points.Length < 2 || color.A <= 0)
            return;
        bool isOpaque = color.A >= 1;
        var paint = Paints.Fill(color);
        float before = 0;
        for (int i = 0; i < points.Length; i++)
        {
            float radius = float.Lerp(startWidth, endWidth, i / (points.Length - 1f)) / 2;
            if (isOpaque)
                canvas.DrawCircle(points[i].X, points[i].Y, radius, paint);
            else
                Path.AddCircle(points[i].X, points[i].Y, radius, SKPathDirection.Clockwise);
            if (i > 0)
            {
                var side = (points[i] - points[i - 1]).Normalized().Rotated(-90);
                Path.MoveTo((points[i - 1] + side * before).ToSkia());
                Path.LineTo((points[i] + side * radius).ToSkia());
                Path.LineTo((points[i] - side * radius).ToSkia());
                Path.LineTo((points[i - 1] - side * before).ToSkia());
                Path.Close();
                if (isOpaque)
                    DrawPath(canvas, paint);
            }
            before = radius;
        }
        if (!isOpaque)
            DrawPath(canvas, paint);
    }

    static void DrawPath(SKCanvas canvas, SKPaint paint)
    {
        using var shape = Path.Detach();
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Takes a canvas from an object's own space to the world's.</summary>
    public static void UseWorldSpace(this SKCanvas canvas, SceneObject drawn)
    {
        if (Matrix3x2.Invert(drawn.Matrix, out var inverse))
            canvas.Concat(inverse.ToSkia());
    }
}
