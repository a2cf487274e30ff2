using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Rectangles as the corners and triangles of one mesh, which a GPU draws at one go.</summary>
static class Quads
{
    /// <summary>The most quads that one mesh can number.</summary>
    public const int Most = ushort.MaxValue / 4;

    /// <summary>
    /// Two triangles for each quad of four corners in a row: top left, top right, bottom right, bottom left.
    /// </summary>
    public static ushort[] Order(int count)
    {
        var order = new ushort[6 * count];
        for (int i = 0; i < count; i++)
        {
            ushort first = (ushort)(4 * i);
            ReadOnlySpan<ushort> two = [first, (ushort)(first + 1), (ushort)(first + 2),
                first, (ushort)(first + 2), (ushort)(first + 3)];
            two.CopyTo(order.AsSpan(6 * i));
        }
        return order;
    }

    public static void Corners(Span<SKPoint> four, SKRect rect)
    {
        four[0] = new SKPoint(rect.Left, rect.Top);
        four[1] = new SKPoint(rect.Right, rect.Top);
        four[2] = new SKPoint(rect.Right, rect.Bottom);
        four[3] = new SKPoint(rect.Left, rect.Bottom);
    }
}
