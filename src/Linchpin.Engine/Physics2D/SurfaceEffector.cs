using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D;

/// <summary>Makes its object's colliders a conveyor: friction drags what lies on top to the right at a speed.</summary>
public sealed class SurfaceEffector : Component
{
    public float speed = 1;
    public bool useColliderMask;
    public LayerMask colliderMask = LayerMask.All;

    internal float SpeedFor(Layer layer) => Enabled && (!useColliderMask || colliderMask.Contains(layer)) ? speed : 0;
}
