using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>A mask that the hero puts on as he meets it. It can ride a carrier, and may burn without loss.</summary>
public sealed class RadiationMaskItem : Component, CanTakeDamage
{
    public Prefab? fx_fire;
    /// <summary>What it sticks to when it lands on it.</summary>
    public SceneObject? targetParent;

    public void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (deadType != DeadType.Fire)
            return;
        fx_fire?.Spawn(Position);
        Object.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Player>() is not { isDead: false } hero)
            return;
        hero.OnRadiationFaceMask();
        Object.Destroy();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Object == targetParent)
            Object.SetParent(targetParent);
    }
}
