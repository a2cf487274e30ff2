/*
 * Solid contacts and trigger overlaps share one test, so the barrow hurts alike whichever way the
 * two colliders meet.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>A loaded wheelbarrow, which hurts whoever it comes down on.</summary>
public sealed class BarrowItem : Component
{
    public LayerMask canTakeDamageLayerMask;
    public AudioClip? takeDamageClip;

    protected override void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Other);

    protected override void OnTriggerEnter(Collider other)
    {
        // The comparison is strict: from a height of 2 it hurts a victim centred at 1.9, but not
        // one at 2.
        if (other.IsBodyOn(canTakeDamageLayerMask) && Position.Y > other.Centre.Y)
            other.Object.Hurt(DeadType.Stone, Object, takeDamageClip);
    }
}
