using SkiaSharp;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Drawing;

/// <summary>Draws a round-jointed line whose width changes evenly from end to end.</summary>
static class Ribbon
{
    static readonly SKPathBuilder Path = new();

    /// <summary>It is one shape, so that a see-through line is no darker at its joints.</summary>
    public static void Draw(
        SKCanvas canvas, ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Color color)
    {
        if (points.Length < 2 || color.A <= 0)
            return;
        float before = 0;
        for (int i = 0; i < points.Length; i++)
        {
            float radius = float.Lerp(startWidth, endWidth, i / (points.Length - 1f)) / 2;
            Path.AddCircle(points[i].X, points[i].Y, radius, SKPathDirection.Clockwise);
            if (i > 0)
            {
                var side = (points[i] - points[i - 1]).Normalized().Rotated(-90);
                Path.MoveTo((points[i - 1] + side * before).ToSkia());
                Path.LineTo((points[i] + side * radius).ToSkia());
                Path.LineTo((points[i] - side * radius).ToSkia());
                Path.LineTo((points[i - 1] - side * before).ToSkia());
                Path.Close();
            }
            before = radius;
        }
        using var shape = Path.Detach();
        canvas.DrawPath(shape, Paints.Fill(color));
    }

    /// <summary>Takes a canvas from an object's own space to the world's.</summary>
    public static void UseWorldSpace(this SKCanvas canvas, SceneObject drawn)
    {
        if (Matrix3x2.Invert(drawn.Matrix, out var inverse))
            canvas.Concat(inverse.ToSkia());
    }
}
