using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D;

/// <summary>
/// While <see cref="useColliderMask"/> is on, the colliders of this object meet only the layers of
/// <see cref="colliderMask"/>, as solids and as triggers.
/// </summary>
public sealed class PlatformEffector : Component
{
    public bool useColliderMask;
    public LayerMask colliderMask;
}
