using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// Opaque ribbons, bars and rims as one mesh, for a GPU. A software GPU pays for every shape it is given, and a ribbon
/// drawn as round joints and straight pieces is two for each point. A ribbon is a strip along its line, with a disc
/// at each end and at each sharp bend. Every edge fades out over a pixel, in place of the renderer's smoothing,
/// which a mesh does not have. Good until the next mesh is begun, on the drawing thread only.
/// </summary>
public static class RibbonMesh
{
    /// <summary>Bends sharper than this get a round joint: the strip's corner would show.</summary>
    const float SharpestSmoothBend = 0.94f;

    /// <summary>A disc's edge is cut into pieces about this many pixels long.</summary>
    const float PixelsASide = 3;

    static readonly List<SKPoint> Corners = [];
    static readonly List<SKColor> Colors = [];
    static readonly List<ushort> Order = [];

    /// <summary>The points of the ribbon being added that get a disc: its ends and its sharp bends.</summary>
    static readonly List<int> Joints = [];
    static readonly SKPaint Paint = new() { Color = SKColors.White };

    /// <summary>Drawing takes arrays of just the length drawn, so they are kept by that length.</summary>
    static readonly Dictionary<(int Corners, int Order), (SKPoint[] Corners, SKColor[] Colors, ushort[] Order)> Kept =
        [];

    /// <summary>Half a pixel of the canvas, in its units.</summary>
    static float half;

    /// <summary>
    /// Starts a mesh for this canvas; false where it is squashed flat. A CPU smooths shapes well, and quickly, so
    /// callers use a mesh only where there is a GPU.
    /// </summary>
    public static bool Begin(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        half = 0.5f / MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        Corners.Clear();
        Colors.Clear();
        Order.Clear();
        return float.IsFinite(half);
    }

    /// <summary>A line whose width changes evenly from end to end, with round ends and joints.</summary>
    public static void AddRibbon(ReadOnlySpan<Vector2> points, float startWidth, float endWidth, SKColor color)
    {
        if (points.Length < 2)
            return;
        Joints.Clear();
        Joints.Add(0);
        AddStrip(points, startWidth, endWidth, color);
        Joints.Add(points.Length - 1);
        foreach (int i in Joints)
            AddDisc(points[i], Ribbon.RadiusAt(i, points.Length, startWidth, endWidth), color);
    }

    /// <summary>
    /// A closed band along the inside of a loop that bends gently, such as a liquid's rim: at each point it reaches
    /// its width in, against the outward normal. It is never thinner than a pixel, so that it hides the edge of a
    /// shape filled without smoothing under it.
    /// </summary>
    public static void AddRim(ReadOnlySpan<Vector2> loop, ReadOnlySpan<Vector2> outward, ReadOnlySpan<float> widths,
        SKColor color)
    {
        if (loop.Length < 3)
            return;
        int first = Corners.Count;
        for (int i = 0; i < loop.Length; i++)
        {
            float radius = MathF.Max(widths[i] / 2, half);
            AddSection(loop[i] - outward[i] * radius, outward[i], radius, color, joins: i > 0);
        }
        int last = Corners.Count - 4;
        for (int side = 0; side < 3; side++)
            Quad(last + side, last + 1 + side, first + 1 + side, first + side);
    }

    /// <summary>A rectangle about a point, turned by an angle in degrees.</summary>
    public static void AddBar(Vector2 middle, float degrees, float length, float thickness, SKColor color)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        Vector2 along = new(cos, sin), across = new(-sin, cos);
        var solid = Faded(color, thickness / 2);
        int first = Corners.Count;
        // The solid rectangle inside, and a clear one a pixel larger around it.
        foreach (float reach in (ReadOnlySpan<float>)[-half, half])
        {
            float ahead = MathF.Max(0, length / 2 + reach), aside = MathF.Max(0, thickness / 2 + reach);
            var shade = reach < 0 ? solid : color.WithAlpha(0);
            Add(middle - along * ahead - across * aside, shade);
            Add(middle + along * ahead - across * aside, shade);
            Add(middle + along * ahead + across * aside, shade);
            Add(middle - along * ahead + across * aside, shade);
        }
        Quad(first, first + 1, first + 2, first + 3);
        for (int side = 0; side < 4; side++)
        {
            int next = (side + 1) % 4;
            Quad(first + side, first + 4 + side, first + 4 + next, first + next);
        }
    }

    /// <summary>Draws what was added, unless it is too much for one mesh; false then, and nothing is drawn.</summary>
    public static bool Draw(SKCanvas canvas)
    {
        if (Corners.Count > ushort.MaxValue)
            return false;
        if (Order.Count == 0)
            return true;
        // A rope's length stays the same, but a trail's or a liquid's rim changes from frame to frame. Rounded up, a
        // few lengths serve them all: the corners to spare stay clear, and the triangles to spare are empty.
        int corners = Math.Min(RoundUp(Corners.Count, 64), ushort.MaxValue + 1), order = RoundUp(Order.Count, 192);
        if (!Kept.TryGetValue((corners, order), out var kept))
        {
            if (Kept.Count > 64)
                Kept.Clear();
            Kept[(corners, order)] = kept = (new SKPoint[corners], new SKColor[corners], new ushort[order]);
        }
        Corners.CopyTo(kept.Corners);
        Colors.CopyTo(kept.Colors);
        Order.CopyTo(kept.Order);
        kept.Corners.AsSpan(Corners.Count).Fill(Corners[0]);
        kept.Colors.AsSpan(Corners.Count).Clear();
        kept.Order.AsSpan(Order.Count).Clear();
        canvas.DrawVertices(SKVertexMode.Triangles, kept.Corners, null, kept.Colors, SKBlendMode.Modulate, kept.Order,
            Paint);
        return true;
    }

    /// <summary>
    /// Four corners across the line at each point: clear, solid, solid, clear. At a gentle bend they lie along the
    /// bisector of the pieces, pushed out so that both keep their width; a sharp one ends the piece before it and
    /// starts the next, and its disc fills the joint.
    /// </summary>
    static void AddStrip(ReadOnlySpan<Vector2> points, float startWidth, float endWidth, SKColor color)
    {
        var before = Direction(points[1] - points[0], Vector2.UnitX);
        for (int i = 0; i < points.Length; i++)
        {
            var after = i < points.Length - 1 ? Direction(points[i + 1] - points[i], before) : before;
            float radius = Ribbon.RadiusAt(i, points.Length, startWidth, endWidth);
            if (i > 0 && Ribbon.RadiusAt(i - 1, points.Length, startWidth, endWidth) is var last
                && last < half != radius < half)
            {
                // Where the line grows wider than a pixel, it stops fading.
                var crossing = Vector2.Lerp(points[i - 1], points[i], (half - last) / (radius - last));
                AddSection(crossing, Across(before), half, color, joins: true);
            }
            if (Vector2.Dot(before, after) < SharpestSmoothBend)
            {
                Joints.Add(i);
                AddSection(points[i], Across(before), radius, color, joins: i > 0);
                AddSection(points[i], Across(after), radius, color, joins: false);
            }
            else
            {
                var bisector = Direction(before + after, before);
                AddSection(points[i], Across(bisector) / Vector2.Dot(before, bisector), radius, color, joins: i > 0);
            }
            before = after;
        }
    }

    static int RoundUp(int count, int step) => (count + step - 1) / step * step;

    static Vector2 Across(Vector2 along) => new(-along.Y, along.X);

    /// <summary>Four corners across the line, joined to the four before them by three quads if it goes on.</summary>
    static void AddSection(Vector2 point, Vector2 across, float radius, SKColor color, bool joins)
    {
        float inner = MathF.Max(0, radius - half), outer = radius + half;
        var solid = Faded(color, radius);
        int first = Add(point + across * outer, color.WithAlpha(0));
        Add(point + across * inner, solid);
        Add(point - across * inner, solid);
        Add(point - across * outer, color.WithAlpha(0));
        if (!joins)
            return;
        for (int side = 0; side < 3; side++)
            Quad(first - 4 + side, first - 3 + side, first + 1 + side, first + side);
    }

    static void AddDisc(Vector2 centre, float radius, SKColor color)
    {
        float inner = MathF.Max(0, radius - half), outer = radius + half;
        int sides = Math.Clamp((int)(MathF.Tau * outer / (2 * half) / PixelsASide), 8, 48);
        var solid = Faded(color, radius);
        int middle = Add(centre, solid);
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
            var outwards = new Vector2(cos, sin);
            Add(centre + outwards * inner, solid);
            Add(centre + outwards * outer, color.WithAlpha(0));
            int here = middle + 1 + 2 * side, next = middle + 1 + 2 * ((side + 1) % sides);
            Triangle(middle, here, next);
            Quad(here, here + 1, next + 1, next);
        }
    }

    /// <summary>A shape less than a pixel across covers only some of each pixel it crosses.</summary>
    static SKColor Faded(SKColor color, float halfAcross) =>
        halfAcross >= half ? color : color.WithAlpha((byte)(color.Alpha * halfAcross / half));

    static Vector2 Direction(Vector2 along, Vector2 otherwise)
    {
        float length = along.Length();
        return length > 1e-6f ? along / length : otherwise;
    }

    static int Add(Vector2 point, SKColor color)
    {
        Corners.Add(new SKPoint(point.X, point.Y));
        Colors.Add(color);
        return Corners.Count - 1;
    }

    static void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    static void Triangle(int a, int b, int c)
    {
        Order.Add((ushort)a);
        Order.Add((ushort)b);
        Order.Add((ushort)c);
    }
}
