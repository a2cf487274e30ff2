/*
 * Offers its power to each body that touches it and disappears once one accepts. A refusal, such
 * as a dead hero's, leaves it for the next comer. Apart from that, TakeDamage destroys it for the
 * listed kinds of damage, with an effect of its own for fire.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>A power-up for whoever reaches it first.</summary>
public class PowerItem : Component, CanTakeDamage
{
    public PowerItemType powerType;
    /// <summary>The kinds of damage that destroy it.</summary>
    public List<DeadType> takeDamageType = [];
    public Prefab? prebFireDeadFx;
    public EventList? onConsumeCallback;
    public bool isComsume;

    public virtual void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        // With an empty list no damage destroys it, not even fire.
        if (!takeDamageType.Contains(deadType))
            return;
        if (deadType == DeadType.Fire)
            FireDead();
        else
            Object.Destroy();
    }

    public virtual void FireDead()
    {
        Log.Info("====================> Fire dead");
        prebFireDeadFx?.Spawn(Position);
        Object.Destroy();
    }

    /// <summary>
    /// Solid contacts take the same path as triggers, so it can be picked up with either type of
    /// collider.
    /// </summary>
    protected override void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isComsume || !other.IsBodyOn(LayerMask.All))
            return;
        // Comparing with true makes a body without IConsumePowerItem count as a refusal.
        if (other.Get<IConsumePowerItem>()?.ConsumePowerItem(powerType) == true)
            BeingConsume();
    }

    void BeingConsume()
    {
        // Set before the callback, so that a second contact cannot hand out the power again.
        isComsume = true;
        onConsumeCallback?.Invoke();
        Object.Destroy();
    }
}
