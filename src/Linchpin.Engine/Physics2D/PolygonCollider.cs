/*
 * Hands its outline to the pieces as convex parts, since a hull must be convex.
 */
using Linchpin.Engine.Physics2D.Simulation;

namespace Linchpin.Engine.Physics2D;

/// <summary>A filled polygon of any simple outline.</summary>
public sealed class PolygonCollider : Collider
{
    public required Vector2[] points;

    Vector2[]? splitFrom;
    Vector2[][] parts = [];

    internal override void Describe(Matrix3x2 place, Pieces pieces)
    {
        // Arrays compare by reference, so only assigning another array causes a new split.
        if (splitFrom != points)
            (splitFrom, parts) = (points, Interop.SplitIntoConvex(points));
        foreach (var part in parts)
            pieces.Add(part, place);
    }
}
