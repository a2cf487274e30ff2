using Linchpin.Engine.Physics2D.Simulation;

namespace Linchpin.Engine.Physics2D;

/// <summary>A rectangle with round ends on its longer axis: the shape for whatever walks.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 size = new(0.5f, 1);

    internal override void Describe(Matrix3x2 place, Pieces pieces)
    {
        var half = size / 2 * Pieces.ScaleOf(place);
        float radius = MathF.Min(half.X, half.Y);
        var reach = half - new Vector2(radius);
        if (reach.Length() < 0.02f)
        {
            pieces.Add([Vector2.Zero], place, radius);
            return;
        }
        var end = reach / Pieces.ScaleOf(place);
        pieces.Add([-end, end], place, radius);
    }
}
