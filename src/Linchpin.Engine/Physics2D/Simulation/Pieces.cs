/*
 * Holds a collider's shape as hulls over one shared list of points. Fill clears everything and
 * lets the collider describe itself through Add and AddLoop, which transform the corners, store
 * index ranges and widen the bounds. Queries then pass over pieces by their boxes before asking
 * the hulls, while Loops and Solids copy the points out for making the library's shapes.
 */
using System.Runtime.InteropServices;

namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>The convex pieces of one collider, placed in some space. Refilling it allocates nothing.</summary>
sealed class Pieces
{
    /// <summary>Anything smaller has been scaled away, and the library cannot make a shape of it.</summary>
    const float LeastSize = 0.01f;

    readonly List<Vector2> points = [];
    readonly List<Piece> pieces = [];
    readonly List<Range> loops = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public static Vector2 ScaleOf(Matrix3x2 place) =>
        new(new Vector2(place.M11, place.M12).Length(), new Vector2(place.M21, place.M22).Length());

    public void Fill(Collider collider, Matrix3x2 place)
    {
        points.Clear();
        pieces.Clear();
        loops.Clear();
        Bounds = Bounds.Empty;
        // Moves the origin to the offset: with scale 2, translation (5, 0) and offset (1, 0) it
        // becomes (7, 0).
        place.Translation = Vector2.Transform(collider.offset, place);
        // A place squashed flat leaves no pieces and empty bounds, so queries find nothing.
        if (MathF.Abs(place.GetDeterminant()) > 1e-6f)
            collider.Describe(place, this);
    }

    public void Add(ReadOnlySpan<Vector2> outline, Matrix3x2 place, float radius = 0)
    {
        var span = Append(outline, place);
        // The radius is used as given, not scaled by the place. A rejected outline leaves its
        // points in the list, but no piece refers to them.
        if ((outline.Length < 3 ? radius : Thickness(PointsOf(span))) >= LeastSize)
            AddPiece(span, radius);
    }

    public void AddLoop(Vector2[] corners, Matrix3x2 place)
    {
        if (corners.Length < 3)
            return;
        var loop = Append(corners, place);
        loops.Add(loop);
        // Repeats the first corner just past the loop's range, so that the closing edge is a plain
        // range too: a loop at 0..4 gives edges 0..2, 1..3, 2..4 and 3..5.
        points.Add(points[loop.Start.Value]);
        for (int i = loop.Start.Value; i < loop.End.Value; i++)
            AddPiece(i..(i + 2), 0);
    }

    public IEnumerable<Vector2[]> Loops() => loops.Select(loop => PointsOf(loop).ToArray());

    /// <summary>
    /// The edges of a loop are pieces as well, so with loops this gives nothing, lest they become
    /// shapes twice.
    /// </summary>
    public IEnumerable<(Vector2[] Points, float Radius)> Solids() =>
        loops.Count > 0 ? [] : pieces.Select(piece => (PointsOf(piece.Span).ToArray(), piece.Radius));

    /// <param name="depth">How far the two must reach into each other.</param>
    public bool Overlaps(Pieces other, float depth)
    {
        foreach (ref var piece in CollectionsMarshal.AsSpan(other.pieces))
            if (piece.Bounds.Overlaps(Bounds) && Overlaps(other.HullOf(piece), piece.Bounds, depth))
                return true;
        return false;
    }

    public bool Overlaps(Hull shape) => Overlaps(shape, shape.Bounds, 0);

    public bool Sweep(Hull shape, Bounds swept, Vector2 direction, ref float distance, ref Vector2 point,
        ref Vector2 normal)
    {
        // No early return: a later piece may be nearer, and the shared distance only shrinks.
        bool met = false;
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
            if (piece.Bounds.Overlaps(swept))
                met |= shape.Sweep(direction, HullOf(piece), ref distance, ref point, ref normal);
        return met;
    }

    /// <summary>
    /// Null when there are no pieces.
    /// </summary>
    public Vector2? ClosestPoint(Vector2 to)
    {
        Vector2? closest = null;
        foreach (var piece in pieces)
        {
            var candidate = HullOf(piece).ClosestPoint(to);
            if (closest is not { } best || Vector2.DistanceSquared(to, candidate) < Vector2.DistanceSquared(to, best))
                closest = candidate;
        }
        return closest;
    }

    bool Overlaps(Hull shape, in Bounds bounds, float depth)
    {
        // At depth 0 touching is enough; at 0.003 a gap of -0.002 is not.
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
            if (piece.Bounds.Overlaps(bounds) && HullOf(piece).GapTo(shape) <= -depth)
                return true;
        return false;
    }

    Range Append(ReadOnlySpan<Vector2> outline, Matrix3x2 place)
    {
        foreach (var point in outline)
            points.Add(Vector2.Transform(point, place));
        return (points.Count - outline.Length)..points.Count;
    }

    void AddPiece(Range span, float radius)
    {
        var bounds = Bounds.Around(PointsOf(span), radius);
        pieces.Add(new Piece(span, radius, bounds));
        Bounds = Bounds.Union(bounds);
    }

    /// <summary>Area over half the perimeter: about the width of a thin polygon.</summary>
    static float Thickness(ReadOnlySpan<Vector2> polygon)
    {
        float doubleArea = 0, perimeter = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i] - polygon[0], b = polygon[(i + 1) % polygon.Length] - polygon[0];
            doubleArea += a.X * b.Y - a.Y * b.X;
            perimeter += Vector2.Distance(a, b);
        }
        // A strip of 10 by 0.02 gives 0.4 / 20.04, about 0.02. Corners all on one spot give NaN,
        // which fails the size test in Add.
        return MathF.Abs(doubleArea) / perimeter;
    }

    /// <summary>
    /// Looks into the list's own storage, so it must not be held while points are added.
    /// </summary>
    ReadOnlySpan<Vector2> PointsOf(Range span) => CollectionsMarshal.AsSpan(points)[span];

    Hull HullOf(in Piece piece) => new(PointsOf(piece.Span), piece.Radius);

    readonly record struct Piece(Range Span, float Radius, Bounds Bounds);
}
