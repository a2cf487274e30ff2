/*
 * Shocks whatever touches it through a trigger or a solid contact, both led into one check against
 * attackLayerMask, until soap of either kind swaps the drop for objSoapBubble.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>A drop of charged water. It shocks, passes its charge on, and is made harmless by soap.</summary>
public sealed class WaterElectricItem : Spill
{
    public LayerMask attackLayerMask;
    public Prefab? objSoapBubble;
    public bool isDead;

    public override void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isDead || deadType is not (DeadType.SoapBubble or DeadType.Soap))
            return;
        // Set ahead of the swap, so that a second dose of soap arriving meanwhile stops at the
        // guard above.
        isDead = true;
        Object.ReplaceWith(objSoapBubble);
    }

    protected override void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (MayHurt(other, attackLayerMask))
            other.Object.Hurt(DeadType.WaterElectric, Object);
    }
}
