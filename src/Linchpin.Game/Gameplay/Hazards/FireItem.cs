using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>A fire. It burns whatever enters it; water puts it out.</summary>
public sealed class FireItem : Component
{
    public LayerMask canTakeDamageLayerMask;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsBodyOn(canTakeDamageLayerMask))
            other.Object.Hurt(DeadType.Fire, Object);
    }
}
