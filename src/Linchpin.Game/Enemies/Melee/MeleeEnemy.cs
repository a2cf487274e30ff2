/*
 * Takes a melee enemy from reaching its victim to being ready again. A trigger, or a contact if
 * the Blow allows it, leads to StartBlow, which halts the enemy and runs Deliver for the wind-up,
 * strike and recovery.
 */
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Melee;

/// <summary>An enemy that stops, winds up, strikes and recovers as its <see cref="Blow"/> says.</summary>
public abstract class MeleeEnemy : EnemyBase
{
    protected abstract Blow Blow { get; }

    protected override void OnTriggerCanTakeDamage(Collider other, CanTakeDamage target)
    {
        // The enemy may have died during timeDelayAttack, and a corpse must not turn.
        if (Blow.FacesVictim && !isDead)
        {
            if (other.Object.Position.X > Position.X)
                MoveRight();
            else
                MoveLeft();
        }
        StartBlow(target);
    }

    protected override void OnCollisionCanTakeDamage(Contact contact, CanTakeDamage target)
    {
        if (Blow.OnContact)
            StartBlow(target);
        else
            StopMove();
    }

    protected virtual void StartBlow(CanTakeDamage target)
    {
        StopMove();
        if (Blow.PlaysAttack && !isDead)
            myAnimBase?.PlayAttack();
        // Blow is read here once for the whole delivery, so Enemy8's flag cannot alter a blow
        // under way.
        Run(Deliver(Blow, target));
    }

    protected virtual void Recover() => IdleIfAlive();

    /// <summary>For kinds that may be sent on their way again before they have recovered.</summary>
    protected void IdleUnlessWalking()
    {
        if (!isMove)
            IdleIfAlive();
    }

    Routine Deliver(Blow blow, CanTakeDamage target)
    {
        if (blow.WindUp > 0)
            yield return Wait.Seconds(blow.WindUp);
        // Killed 0.3 seconds into a 0.5 second wind-up, Enemy2 does not strike but a Lurker does.
        if (blow.OutlivesDealer || !isDead)
            this.Strike(target, blow.Kind);
        yield return Wait.Seconds(blow.Recovery);
        // Without EndsAttack the flag stays as it was, and a set flag keeps refusing orders.
        isAttack &= !blow.EndsAttack;
        Recover();
    }
}
