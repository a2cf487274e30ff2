/*
 * Hurts what enters its trigger if the layer is in attackLayerMask and the object's own box
 * touches it. Callers can also switch on or off a point effector found among the children.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>A fan that clears the smoke which reaches its grille.</summary>
public sealed class LouverItem : Component
{
    public LayerMask attackLayerMask;

    BoxCollider boxCollider = null!;
    PointEffector? myPointEffector;

    protected override void OnCreate()
    {
        boxCollider = Get<BoxCollider>()!;
        myPointEffector = Object.GetInChildren<PointEffector>();
    }

    public void OnPointEffector() => myPointEffector?.Enabled = true;
    public void OffPointEffector() => myPointEffector?.Enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        // An enter that comes while the box itself is not touching the other collider hurts
        // nothing.
        if (attackLayerMask.Contains(other.Object.Layer) && boxCollider.IsTouching(other))
            other.Object.Hurt(DeadType.Louver, Object);
    }
}
