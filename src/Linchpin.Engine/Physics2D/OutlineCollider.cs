using Linchpin.Engine.Physics2D.Simulation;

namespace Linchpin.Engine.Physics2D;

/// <summary>Closed walls of no thickness and no seams, such as the outline of rooms carved from a building.</summary>
public sealed class OutlineCollider : Collider
{
    public List<Vector2[]> loops = [];

    internal override void Describe(Matrix3x2 place, Pieces pieces)
    {
        foreach (var loop in loops)
        {
            var corners = loop.Where((corner, i) => Vector2.Distance(corner, loop[(i + 1) % loop.Length]) > 0.006f);
            pieces.AddLoop([.. corners], place);
        }
    }
}
