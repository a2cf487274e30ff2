using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Melee;

/// <summary>Strikes once and then counts as dead, with no sound, change of layer or win check.</summary>
public abstract class OneStriker : EnemyBase
{
    protected abstract void Spend(CanTakeDamage target);

    protected override void OnTriggerCanTakeDamage(Collider other, CanTakeDamage target) => StrikeOnce(target);

    protected void StrikeOnce(CanTakeDamage target)
    {
        if (isAttack || isDead)
            return;
        isAttack = isDead = true;
        Spend(target);
    }
}

/// <summary>Snaps shut on its one victim.</summary>
public sealed class Enemy4 : OneStriker
{
    public Enemy4Animation? myAnimation => myAnimBase as Enemy4Animation;

    protected override void Spend(CanTakeDamage target)
    {
        myAnimBase?.PlayAttack();
        this.Strike(target, DeadType.Enemy);
    }
}

/// <summary>Dies discharging a shock into whatever first touches it.</summary>
public sealed class Enemy5 : OneStriker
{
    public bool isDestroyWhenDie;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.IsBodyOn(attackLayerMask) && contact.Other.Receiver() is { } target)
            StrikeOnce(target);
    }

    protected override void Spend(CanTakeDamage target)
    {
        DeadNormal();
        this.Strike(target, DeadType.ShockWave);
        if (isDestroyWhenDie)
            _ = Vanish();
    }

    async Job Vanish()
    {
        await RealDelay(2);
        Object.SetActive(false);
    }
}
