/*
 * Draws the same figure twice, once as plain Skia shapes and once through RibbonMesh, and allows
 * at most 3 differing pixels. A mesh is made by Begin on the canvas, then one or more Add calls,
 * then Draw on that same canvas; these are static calls that share their arrays, so the order
 * matters. Picture sets up the same view for both, and Inked makes sure that the figure is really
 * there, since two blank pictures would match as well.
 */
using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Tests.Engine.Drawing;

/// <summary>A ribbon's mesh covers what its round joints and pieces cover, drawn smoothly.</summary>
public sealed class RibbonMeshTests
{
    const int Width = 240, Height = 160;
    const float PixelsAUnit = 40;

    static readonly SKColor Sky = new(0x1c, 0x16, 0x30), Rope = new(0xe0, 0xa8, 0x50);

    /// <summary>
    /// The last two values are the widths at the first and last point, in units of 40 pixels: 0.5
    /// is 20 pixels wide and 0.015 only 0.6. The doubled point makes a piece of no length, which
    /// has no direction.
    /// </summary>
    public static TheoryData<string, Vector2[], float, float> Lines => new()
    {
        { "straight", [new(0.4f, 1), new(5.5f, 1.4f)], 0.5f, 0.5f },
        { "a gentle curve", Arc(12), 0.3f, 0.3f },
        { "a sharp bend", [new(0.5f, 0.5f), new(3, 3), new(5.5f, 0.5f)], 0.4f, 0.4f },
        { "doubling back", [new(0.5f, 1), new(5, 1.6f), new(0.6f, 2.4f)], 0.3f, 0.3f },
        { "tapering to nothing", [new(0.5f, 2), new(2, 2.3f), new(3.5f, 2.4f), new(5.5f, 2.2f)], 0, 0.7f },
        { "thinner than a pixel", [new(0.5f, 0.5f), new(5.5f, 3.5f)], 0.015f, 0.015f },
        { "with a point twice", [new(0.5f, 1), new(3, 2), new(3, 2), new(5.5f, 1)], 0.3f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void AMeshCoversWhatItsJointsAndPiecesCover(string line, Vector2[] points, float startWidth,
        float endWidth)
    {
        using var shapes = Picture(canvas => DrawShapes(canvas, points, startWidth, endWidth));
        using var mesh = Picture(canvas =>
        {
            Assert.True(RibbonMesh.Begin(canvas));
            RibbonMesh.AddRibbon(points, startWidth, endWidth, Rope);
            Assert.True(RibbonMesh.Draw(canvas));
        });
        Assert.True(Inked(shapes) > 20, line);
        Assert.InRange(Pictures.Differing(shapes, mesh), 0, 3);
    }

    [Fact]
    public void ABarCoversWhatATurnedRectangleCovers()
    {
        var middle = new Vector2(3, 2);
        using var rectangle = Picture(canvas =>
        {
            canvas.Translate(middle.X, middle.Y);
            canvas.RotateDegrees(50);
            // The rectangle is centred on the origin before it is moved and turned, to match
            // AddBar, which takes the middle, the angle in degrees, the length and the width.
            canvas.DrawRect(SKRect.Create(-1.5f, -0.1f, 3, 0.2f), new SKPaint { Color = Rope, IsAntialias = true });
        });
        // A longer mesh just before leaves nothing of itself in the arrays that this one is drawn from.
        using var longer = Picture(canvas =>
        {
            RibbonMesh.Begin(canvas);
            RibbonMesh.AddBar(new Vector2(1.5f, 1), 0, 2, 0.4f, Rope);
            RibbonMesh.AddBar(new Vector2(4.5f, 3), 0, 2, 0.4f, Rope);
            RibbonMesh.Draw(canvas);
        });
        using var mesh = Picture(canvas =>
        {
            RibbonMesh.Begin(canvas);
            RibbonMesh.AddBar(middle, 50, 3, 0.2f, Rope);
            RibbonMesh.Draw(canvas);
        });
        Assert.True(Inked(rectangle) > 100);
        Assert.InRange(Pictures.Differing(rectangle, mesh), 0, 3);
    }

    /// <summary>
    /// A rim along the inside of a round loop, widest at the top, against the ring between the loop and the loop drawn
    /// in by the rim's width; a rim thinner than a pixel is drawn a pixel wide.
    /// </summary>
    [Theory]
    [InlineData(0.16f, 0.05f, 0.16f, 0.05f)]
    [InlineData(0.01f, 0.005f, 1 / PixelsAUnit, 1 / PixelsAUnit)]
    public void ARimCoversTheRingInsideItsLoop(float top, float sides, float drawnTop, float drawnSides)
    {
        const int Points = 72;
        // Unit normals, one every 5 degrees, which also serve as directions from the middle to the
        // loop's points. Index i must mean the same place in the loop, the normals and the widths.
        Vector2[] outward = [.. Enumerable.Range(0, Points)
            .Select(i => new Vector2(MathF.Cos(i * MathF.Tau / Points), MathF.Sin(i * MathF.Tau / Points)))];
        Vector2[] loop = [.. outward.Select(normal => new Vector2(3, 2) + 1.6f * normal)];
        // Blends by the square of the normal's y, and by zero wherever the normal points sideways
        // or down. For 0.16 and 0.05, a normal with y = 0.5 gives 0.05 + 0.25 * 0.11 = 0.0775.
        float Width(Vector2 normal, float most, float least) =>
            float.Lerp(least, most, MathF.Max(0, normal.Y) * normal.Y);
        using var ring = Picture(canvas =>
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. loop.Select(point => point.ToSkia())]);
            // The inner outline runs the other way round, so the two windings cancel inside it and
            // leave a hole. In the same direction, the whole disc would be filled.
            builder.AddPoly([.. loop.Zip(outward, (point, normal) => point - normal * Width(normal, drawnTop,
                drawnSides)).Reverse().Select(point => point.ToSkia())]);
            using var shape = builder.Detach();
            canvas.DrawPath(shape, new SKPaint { Color = Rope, IsAntialias = true });
        });
        using var mesh = Picture(canvas =>
        {
            RibbonMesh.Begin(canvas);
            // The mesh gets the widths asked for, while the ring above uses those expected on
            // screen: 0.01 units would be 0.4 pixels and is compared with 1 / 40, a full pixel.
            RibbonMesh.AddRim(loop, outward, [.. outward.Select(normal => Width(normal, top, sides))], Rope);
            RibbonMesh.Draw(canvas);
        });
        Assert.True(Inked(ring) > 300);
        Assert.InRange(Pictures.Differing(ring, mesh), 0, 3);
    }

    /// <summary>
    /// Angles run evenly from 0.4 to 2.7 radians on a circle of radius 2.6 about (3, 0.2), which
    /// keeps the curve inside the 6 by 4 units in view. It needs a count of at least two, as it
    /// divides by count - 1.
    /// </summary>
    static Vector2[] Arc(int count) => [.. Enumerable.Range(0, count)
        .Select(i => 0.4f + 2.3f * i / (count - 1))
        .Select(angle => new Vector2(3, 0.2f) + 2.6f * new Vector2(MathF.Cos(angle), MathF.Sin(angle)))];

    /// <summary>What the CPU draws: a smooth disc at each point, and a smooth piece between each two.</summary>
    static void DrawShapes(SKCanvas canvas, Vector2[] points, float startWidth, float endWidth)
    {
        using var paint = new SKPaint { Color = Rope, IsAntialias = true };
        // The width changes by the point's index, not by the distance along the line: four points
        // from 0 to 0.7 get widths of about 0, 0.23, 0.47 and 0.7, halved here into radii.
        float Radius(int i) => float.Lerp(startWidth, endWidth, i / (points.Length - 1f)) / 2;
        for (int i = 0; i < points.Length; i++)
            canvas.DrawCircle(points[i].ToSkia(), Radius(i), paint);
        for (int i = 1; i < points.Length; i++)
        {
            var along = points[i] - points[i - 1];
            // Normalizing a vector of no length gives NaN, so a repeated point adds its disc but
            // no piece.
            if (along.Length() < 1e-6f)
                continue;
            var side = Vector2.Normalize(new Vector2(-along.Y, along.X));
            using var piece = new SKPathBuilder();
            piece.MoveTo((points[i - 1] + side * Radius(i - 1)).ToSkia());
            piece.LineTo((points[i] + side * Radius(i)).ToSkia());
            piece.LineTo((points[i] - side * Radius(i)).ToSkia());
            piece.LineTo((points[i - 1] - side * Radius(i - 1)).ToSkia());
            piece.Close();
            using var shape = piece.Detach();
            canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>Drawn in units of the world, y up, over the sky.</summary>
    static SKBitmap Picture(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Sky);
        canvas.Translate(0, Height);
        // With the shift above, the world's origin lies in the bottom left corner and y points up;
        // a positive turn therefore looks anticlockwise.
        canvas.Scale(PixelsAUnit, -PixelsAUnit);
        draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Counts pixels that differ from the sky at all, including the faint ones on smooth edges.
    /// </summary>
    static int Inked(SKBitmap picture) =>
        Enumerable.Range(0, Width * Height).Count(i => picture.GetPixel(i % Width, i / Width) != Sky);
}
