using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D;

/// <summary>Pushes the bodies inside its object's trigger away from it; a negative force draws them in.</summary>
public sealed class PointEffector : Component
{
    public float force;
    public LayerMask colliderMask = LayerMask.All;

    protected override void OnTriggerStay(Collider other)
    {
        var away = other.Object.Position - Object.Position;
        if (!other.isTrigger && colliderMask.Contains(other.Object.Layer) && away != Vector2.Zero)
            other.Body?.AddForce(Vector2.Normalize(away) * force);
    }
}
