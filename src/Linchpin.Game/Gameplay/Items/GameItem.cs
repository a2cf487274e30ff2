/*
 * Brings a treasure to one of its ends: collected, burnt or trapped. The hero's touch arrives in
 * OnTriggerEnter, which raises OnHitPlayer, asks for a win check and leaves through DestroyThis.
 * Hits arrive in TakeDamage, where Damage.StrikePrize rules first and fire or a trap then costs
 * the hero. The flight on winning is inherited.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>A treasure. The hero collects it by walking into it, and cannot bear to see it burnt or trapped.</summary>
public class GameItem : FlyingItem
{
    public string playerTag = Player.Tag;
    public Prefab? effectNormalDead, effectFireDead;
    public Vector2 offsetFireDead;
    /// <summary>The hero has collected it.</summary>
    public bool isOnCollider;

    public event Action? OnHitPlayer;

    protected override Prefab? Farewell => effectNormalDead;

    public override void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        // StrikePrize gets isDead by reference and PlayerDead as a callback, so it can change the
        // one and run the other. After a true result only Fire and Trap have a further effect
        // here.
        if (!Damage.StrikePrize(Object, ref isDead, deadType, instigator, PlayerDead))
            return;
        if (deadType == DeadType.Fire)
            FireDead();
        else if (deadType == DeadType.Trap)
            TrapDead();
    }

    /// <summary>
    /// Unlike a touch, this path spawns no farewell, raises no OnHitPlayer and asks for no win
    /// check.
    /// </summary>
    public virtual void PlayerDead()
    {
        isDead = true;
        Object.Destroy();
    }

    public virtual void FireDead()
    {
        Log.Info("====================> Fire dead");
        effectFireDead?.Spawn(Position + offsetFireDead);
        Damage.CostHero(Object);
        Object.Destroy();
    }

    public void TrapDead()
    {
        Damage.CostHero(Object);
        // A trapped treasure stays for one more second, whereas a burnt one goes at once.
        Object.DestroyAfter(1);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead || isOnCollider || other.Object.Tag != playerTag)
            return;
        // Both flags are set before the handlers run, so another touch is turned away by the test
        // above, and a handler that reads them already sees the treasure as collected.
        isDead = isOnCollider = true;
        OnHitPlayer?.Invoke();
        OnColliderPlayer(other);
        DestroyThis();
    }

    public virtual void OnColliderPlayer(Collider collider)
    {
        // A dead hero can still touch the treasure, but that must not count towards a win.
        if (GameController.IsHeroAlive)
            GameController.CheckWin?.Invoke();
    }
}

// The kinds add nothing; they let a level's script ask for a treasure of its own.
public sealed class BeerBoxItem : GameItem;
public sealed class BottleItem : GameItem;
public sealed class BoxItem : GameItem;
public sealed class CoralItem : GameItem;
public sealed class DinosaurBonesItem : GameItem;
public sealed class DragonBallItem : GameItem;
public sealed class KeyItem : GameItem;
public sealed class PearlItem : GameItem;
public sealed class PictureFramesItem : GameItem;
public sealed class PictureItem : GameItem;
public sealed class SafeItem : GameItem;
public sealed class SeashellItem : GameItem;
public sealed class WandItem : GameItem;
