using SkiaSharp;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Drawing;

/// <summary>Draws a round-jointed line whose width changes evenly from end to end.</summary>
static class Ribbon
{
    static readonly SKPathBuilder Path = new();

    /// <summary>
    /// A see-through line is one shape, so that it is no darker at its joints. An opaque one is a mesh on a GPU. On
    /// the CPU it is drawn as round joints and straight pieces, which the renderer fills at once, where the one shape
    /// would be painted anew whenever it moves. The joints come first, then the pieces: the renderer draws shapes of
    /// one kind that come one after another together, and one colour drawn over itself looks the same in any order.
    /// </summary>
    public static void Draw(
        SKCanvas canvas, ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Color color)
    {
        if (points.Length < 2 || color.A <= 0)
            return;
        bool isOpaque = color.A >= 1;
        if (isOpaque && canvas.Context != null && RibbonMesh.Begin(canvas))
        {
            RibbonMesh.AddRibbon(points, startWidth, endWidth, color);
            if (RibbonMesh.Draw(canvas))
                return;
        }
        var paint = Paints.Fill(color);
        for (int i = 0; i < points.Length; i++)
        {
            float radius = RadiusAt(i, points.Length, startWidth, endWidth);
            if (isOpaque)
                canvas.DrawCircle(points[i].X, points[i].Y, radius, paint);
            else
                Path.AddCircle(points[i].X, points[i].Y, radius, SKPathDirection.Clockwise);
        }
        for (int i = 1; i < points.Length; i++)
        {
            float before = RadiusAt(i - 1, points.Length, startWidth, endWidth);
            float radius = RadiusAt(i, points.Length, startWidth, endWidth);
            if (isOpaque)
            {
                DrawPiece(canvas, points[i - 1], points[i], before + radius, paint);
                continue;
            }
            var side = (points[i] - points[i - 1]).Normalized().Rotated(-90);
            Path.MoveTo((points[i - 1] + side * before).ToSkia());
            Path.LineTo((points[i] + side * radius).ToSkia());
            Path.LineTo((points[i] - side * radius).ToSkia());
            Path.LineTo((points[i - 1] - side * before).ToSkia());
            Path.Close();
        }
        if (!isOpaque)
            DrawPath(canvas, paint);
    }

    /// <summary>
    /// A straight piece as a turned rectangle as wide as the joints on average, which the renderer draws far faster
    /// than a shape: the joints cover its ends, and the widths of neighbouring joints differ too little to show.
    /// </summary>
    static void DrawPiece(SKCanvas canvas, Vector2 from, Vector2 to, float width, SKPaint paint)
    {
        var along = to - from;
        var middle = (from + to) / 2;
        canvas.Save();
        canvas.Translate(middle.X, middle.Y);
        canvas.RotateDegrees(along.Angle());
        float length = along.Length();
        canvas.DrawRect(SKRect.Create(-length / 2, -width / 2, length, width), paint);
        canvas.Restore();
    }

    public static float RadiusAt(int point, int count, float startWidth, float endWidth) =>
        float.Lerp(startWidth, endWidth, point / (count - 1f)) / 2;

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
