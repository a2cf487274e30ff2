/*
 * Whatever can take damage on the chosen layers is charged on entry, and the first such entry may
 * also set off the blast.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>A live socket. It blows up once, and charges every drop of water that reaches it.</summary>
public sealed class OutletPower : Component
{
    public LayerMask canTakeDamageLayerMask;
    public Prefab? objExplosion;
    public AudioClip? attackClip;
    public bool isExplosion;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsBodyOn(canTakeDamageLayerMask) || other.Get<CanTakeDamage>() is not { } victim)
            return;
        // Without a prefab there is neither sound nor blast, and the flag stays unset; the damage
        // below is dealt either way.
        if (!isExplosion && objExplosion is not null)
        {
            attackClip.Play();
            isExplosion = true;
            objExplosion.Spawn(Position);
        }
        victim.TakeDamage(DeadType.OutletPower, Object, null);
    }
}
