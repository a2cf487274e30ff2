/*
 * Adds a ranged attack to an enemy whose touch attack is set up by Blow. OnUpdate counts down the
 * reload while isDetectAttack is set, and DetectStartAttack spends the readiness on one shot.
 * ShootFireBall starts the Spit routine, which plays the attack, spawns the fireball at
 * trShootPoint and returns to idle. Other code can call ShootFireBall directly, which neither
 * needs nor resets the reload.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Specials;

/// <summary>Bites what it touches and spits a fireball at what it sees. It never turns to face left.</summary>
public sealed class FireDragon : ElementalEnemy
{
    public required Prefab prebFireBall;
    public required SceneObject trShootPoint;
    public float _reloadTime = 3;
    float shootingWait;
    bool canShoot;

    protected override Blow Blow { get; } = new() { WindUp = 0.1f, OnContact = true, PlaysAttack = true };

    protected override string ElementTag => "Lava";

    public void ShootFireBall(DIRECTION dir, float speed, float delay)
    {
        if (!isDead)
            Run(Spit(dir, speed, delay));
    }

    public void SuperTransform()
    {
        Object.ScaleTo(Object.Scale * 1.2f, 1.2f);
        isSuper = true;
    }

    public override void MoveLeft() { }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isDetectAttack || canShoot)
            return;
        // Tested before the subtraction, so readiness comes one update after the wait drops below
        // zero. From the initial 0 the first pass only makes it negative and the second sets
        // canShoot.
        canShoot = shootingWait < 0;
        shootingWait -= Time.Delta;
    }

    protected override void DetectStartAttack(ATTACKDIRECTION dir)
    {
        if (!canShoot)
            return;
        // A victim on the left gets no movement call, only a fireball sent left.
        if (dir == ATTACKDIRECTION.Right)
            MoveRight();
        ShootFireBall(dir == ATTACKDIRECTION.Left ? DIRECTION.Left : DIRECTION.Right, 5, 0);
        (canShoot, shootingWait) = (false, _reloadTime);
    }

    protected override void OnCollider(Collider other) => After(1, IdleIfAlive);

    protected override void OnCollision(Contact contact) => After(1, IdleIfAlive);

    Routine Spit(DIRECTION dir, float pace, float delay)
    {
        yield return Wait.Seconds(delay);
        // He may die during either wait, so isDead is checked again after each.
        if (isDead)
            yield break;
        myAnimBase?.PlayAttack();
        yield return Wait.Seconds(0.6f);
        if (isDead)
            yield break;
        var fireball = prebFireBall.Spawn(trShootPoint.Position);
        // The fireball appears at his own mouth, and without this it could burst on him. It comes
        // before StartFlying, so the pair is exempt before contacts count.
        Object.PassThrough(fireball.Get<Collider>()!);
        fireball.Get<Fireball>()!.StartFlying(dir, pace);
        yield return Wait.Seconds(0.5f);
        IdleIfAlive();
    }
}
