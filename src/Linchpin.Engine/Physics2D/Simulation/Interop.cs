/*
 * Converts between the engine's types and those of the physics library. Outlines go out to be
 * split and come back as convex arrays, while pieces become chain, polygon and circle shapes, made
 * one by one as the caller enumerates them.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>Turns our vectors and pieces into the library's, and back.</summary>
static class Interop
{
    public static Point ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this Point point) => new(point.X, point.Y);

    public static Vector2[][] SplitIntoConvex(Vector2[] outline)
    {
        var vertices = ToVertices(outline);
        // The split needs this winding; it is forced on a copy, so the caller's array keeps its
        // order.
        vertices.ForceCounterClockWise();
        var parts = Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit);
        return [.. parts.Select(part => part.Select(ToVector).ToArray())];
    }

    public static IEnumerable<Shape> ToShapes(Pieces pieces)
    {
        foreach (var loop in pieces.Loops())
            yield return new ChainShape(ToVertices(loop), createLoop: true);
        foreach (var (points, radius) in pieces.Solids())
        {
            if (radius == 0)
            {
                yield return new PolygonShape(ToVertices(points), 1);
                continue;
            }
            // A one-point piece is complete with its circle; for two points the circles are the
            // round ends.
            foreach (var point in points)
                yield return new CircleShape(radius, 1) { Position = point.ToNative() };
            if (points is not [var a, var b])
                continue;
            // A capsule's middle stays just inside its ends, so that its corners catch on nothing.
            var across = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X)) * MathF.Max(radius - 0.015f, radius / 2);
            // For radius 0.1 the half-width is 0.085; below 0.03 half the radius is the larger and
            // keeps the width positive. The corners run counter-clockwise.
            yield return new PolygonShape(ToVertices([a - across, b - across, b + across, a + across]), 1);
        }
    }

    static Vertices ToVertices(Vector2[] points)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points)
            vertices.Add(point.ToNative());
        return vertices;
    }
}
