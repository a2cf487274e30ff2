/*
 * Lets a weapon drift through the level until it is picked up or destroyed. The hero's touch
 * arrives as a trigger and arms him through Player.OnWeapon, while solid contact hurts other
 * bodies on the mask. Both a pick-up and a fatal hit set isDead before destroying the object, and
 * that flag turns off further damage, pick-ups and attacks. NewDrift gives the inherited movement
 * its conditions.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>A weapon lying about. It arms the hero, and hurts whoever else it falls on.</summary>
public class WeaponItem : Drifter, CanTakeDamage
{
    public AttackType type;
    public LayerMask attackLayerMask;
    public List<string> lstNotAttackTag = [];
    public Prefab? objEffectDestroyFire, objEffectPickUp;
    public Vector2 offsetDestroyFire;
    public string playerTag = Player.Tag;
    /// <summary>The hero runs on when he picks it up.</summary>
    public bool isNonStop;
    public bool isOnCollider, isDead;

    /// <summary>
    /// It counts as lodged only when closer than 0.1 to its target: 0.05 is lodged, exactly 0.1 is
    /// not, and without a target it never is. Once isDead is set, it no longer hears doors.
    /// </summary>
    protected override Drift NewDrift() => new(Object, 2)
    {
        HearsDoors = () => !isDead,
        FallsWhenFree = true,
        IsLodged = () => target is not null && Vector2.Distance(Position, target.Position) < 0.1f,
    };

    public virtual bool CheckNotAttack(SceneObject victim) => lstNotAttackTag.Contains(victim.Tag);

    public virtual void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        // A tiger's hit leaves the weapon whole. Any other kind destroys it, but only fire costs
        // the hero.
        if (isDead || deadType == DeadType.Tiger)
            return;
        // Set before the report and the cost, so that a further hit raised by either is ignored.
        isDead = true;
        Damage.ReportDeath(Object, deadType, instigator);
        if (deadType == DeadType.Fire)
        {
            objEffectDestroyFire?.Spawn(Position + offsetDestroyFire);
            Damage.CostHero(Object);
        }
        else
        {
            Log.Info("NORMAL DEAD");
        }
        Object.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead || other.Object.Tag != playerTag)
            return;
        isOnCollider = isDead = true;
        other.Get<Player>()?.OnWeapon(type, isNonStop);
        objEffectPickUp?.Spawn(Position);
        Object.Destroy();
    }

    protected override void OnContactEnter(Contact contact)
    {
        // The mask admits a victim and the tag list then spares some, so an empty list spares
        // nobody on the mask.
        if (!isDead && contact.Other.IsBodyOn(attackLayerMask) && !CheckNotAttack(contact.Other.Object))
            contact.Other.Object.Hurt(DeadType.Weapon, Object);
    }
}
