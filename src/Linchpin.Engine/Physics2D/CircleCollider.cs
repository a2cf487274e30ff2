using Linchpin.Engine.Physics2D.Simulation;

namespace Linchpin.Engine.Physics2D;

/// <summary>A circle. Under an uneven scale it stays round and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float radius = 0.5f;

    internal override void Describe(Matrix3x2 place, Pieces pieces)
    {
        var scale = Pieces.ScaleOf(place);
        pieces.Add([Vector2.Zero], place, radius * MathF.Max(scale.X, scale.Y));
    }
}
