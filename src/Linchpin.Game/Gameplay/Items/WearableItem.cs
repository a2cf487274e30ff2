using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>Headgear that the hero takes by touching it, and that must not burn.</summary>
public abstract class WearableItem : FlyingItem
{
    public Prefab? effectDead, effectDestroy;
    public Vector2 offsetDead;

    protected override Prefab? Farewell => effectDestroy;

    public override void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        // Only fire can spoil it.
        if (deadType is (DeadType.Player or DeadType.Fire)
            && Damage.StrikePrize(Object, ref isDead, deadType, instigator, PlayerDead))
            FireDead();
    }

    protected virtual void PlayerDead() => DestroyThis();

    void FireDead()
    {
        effectDead?.Spawn(Position + offsetDead);
        Damage.CostHero(Object);
        Object.Destroy();
    }
}

/// <summary>The mask that lets the hero breathe in toxic smoke.</summary>
public sealed class FaceMaskItem : WearableItem
{
    protected override void PlayerDead()
    {
        GameController.Hero?.OnFaceMask();
        base.PlayerDead();
    }
}

/// <summary>The horse's bridle.</summary>
public sealed class HorseBridleItem : WearableItem;
