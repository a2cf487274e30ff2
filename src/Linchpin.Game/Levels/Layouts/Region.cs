/*
 * Answers geometric questions about an outline and joins or cuts outlines. The constructor works
 * out the bounds and edges from the loops once, and Contains, Depth and Reach read only the edges,
 * so loops must not be changed afterwards. The operators pass both shapes through Skia paths and
 * return a new region.
 */
using SkiaSharp;
using Linchpin.Engine;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>A part of the plane bounded by straight-sided loops; a loop inside another is a hole.</summary>
public sealed class Region
{
    // Corners are joined on a grid of whole numbers, so that edges which should meet do so exactly.
    const float Grid = 1000;

    public Region(params IEnumerable<Vector2[]> loops)
    {
        Loops = [.. loops];
        // Without loops, DefaultIfEmpty supplies a zero vector, so both bounds are zero instead of
        // Aggregate throwing.
        Min = Loops.SelectMany(loop => loop).DefaultIfEmpty().Aggregate(Vector2.Min);
        Max = Loops.SelectMany(loop => loop).DefaultIfEmpty().Aggregate(Vector2.Max);
        // The remainder pairs the last corner with the first, so loops are stored without
        // repeating their start.
        Edges = [.. Loops.SelectMany(loop => loop.Select((corner, i) => (corner, loop[(i + 1) % loop.Length])))];
    }

    public List<Vector2[]> Loops { get; }
    public List<(Vector2 From, Vector2 To)> Edges { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Region Box(Vector2 min, Vector2 max) => new([[min, min.WithX(max.X), max, min.WithY(max.Y)]]);

    public static Region operator +(Region a, Region b) => a.Combine(b, SKPathOp.Union);

    public static Region operator -(Region a, Region b) => a.Combine(b, SKPathOp.Difference);

    /// <summary>
    /// Counts the edges to the right of the point; an odd count is inside, and a hole adds a second
    /// crossing. The uneven comparison counts a shared corner once and skips level edges, which
    /// would divide by zero.
    /// </summary>
    public bool Contains(Vector2 point) => Edges.Count(edge =>
        edge.From.Y > point.Y != edge.To.Y > point.Y
        && point.X < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))) % 2 == 1;

    /// <summary>How far a point is from the nearest edge: positive inside, negative outside.</summary>
    public float Depth(Vector2 point) =>
        Edges.Min(edge => point.DistanceToSegment(edge.From, edge.To)) * (Contains(point) ? 1 : -1);

    /// <summary>How far a ray goes before it meets an edge; infinite when it meets none.</summary>
    public float Reach(Vector2 origin, Vector2 direction)
    {
        float nearest = float.PositiveInfinity;
        foreach (var (from, to) in Edges)
        {
            // Solves for where ray and edge cross; distance is in lengths of direction, so pass a
            // unit vector. From (0, 0) towards (1, 0), an edge from (2, -1) to (2, 1) gives turn
            // 2, distance 2 and share 0.5. A parallel edge divides by zero, and the infinity or
            // NaN fails the test below.
            float turn = Cross(direction, to - from);
            float distance = Cross(from - origin, to - from) / turn, share = Cross(from - origin, direction) / turn;
            if (distance >= 0 && share is >= 0 and <= 1)
                nearest = MathF.Min(nearest, distance);
        }
        return nearest;
    }

    public SKPath ToPath() => ToPath(corner => corner);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    SKPath ToPath(Func<Vector2, Vector2> place)
    {
        // Even-odd filling makes an inner loop a hole whichever way it winds, as Contains does.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var loop in Loops)
            builder.AddPoly(loop.Select(corner => place(corner).ToSkia()).ToArray(), close: true);
        return builder.Detach();
    }

    Region Combine(Region other, SKPathOp operation)
    {
        using SKPath own = ToPath(Snap), others = other.ToPath(Snap), combined = own.Op(others, operation);
        using var steps = combined.CreateRawIterator();
        List<List<Vector2>> loops = [];
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done;)
        {
            // A line back to the loop's first corner is dropped, since Edges closes the loop
            // itself.
            if (verb == SKPathVerb.Move)
                loops.Add([new Vector2(points[0].X, points[0].Y) / Grid]);
            else if (verb == SKPathVerb.Line && new Vector2(points[1].X, points[1].Y) / Grid is var corner
                && corner != loops[^1][0])
                loops[^1].Add(corner);
        }
        // Fewer than three corners enclose nothing.
        return new Region(loops.Where(loop => loop.Count > 2).Select(loop => loop.ToArray()));

        static Vector2 Snap(Vector2 corner) => Vector2.Round(corner * Grid);
    }
}
