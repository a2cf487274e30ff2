/*
 * Describes a box to the physics as one convex piece of four corners.
 */
using Linchpin.Engine.Physics2D.Simulation;

namespace Linchpin.Engine.Physics2D;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 size = Vector2.One;

    internal override void Describe(Matrix3x2 place, Pieces pieces)
    {
        var half = size / 2;
        // Anticlockwise from the lower left: size (2, 1) starts at (-1, -0.5).
        pieces.Add([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], place);
    }
}
