using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>An enemy who stands and fires a bullet when told to, or when he sees somebody.</summary>
public abstract class Gunner : EnemyBase
{
    /// <summary>The muzzle.</summary>
    public SceneObject? attackPosition;
    public Prefab? objBullet;
    public float timeScaleAttack = 1;
    /// <summary>Seconds from the start of the attack clip to the shot.</summary>
    public float timeDelaySpawnBullet = 0.7f;
    /// <summary>Until one is given, he shoots the way he faces.</summary>
    public DIRECTION? direction;
    public float force;
    public float durationStop;

    /// <summary>Fires after a delay. Unlike a walk-attack this is never refused, so shots may overlap.</summary>
    public virtual void Attack(float force, DIRECTION direction, float durationStop, float delayAttack)
    {
        if (isDead)
            return;
        (this.force, this.direction) = (force, direction);
        (this.durationStop, this.delayAttack) = (durationStop, delayAttack);
        Run(IEAttack());
    }

    protected override Routine IEAttack()
    {
        yield return Wait.Seconds(delayAttack);
        if (!isDead)
        {
            myAnimBase?.SetTimeScale(timeScaleAttack);
            myAnimBase?.PlayAttack();
        }
        yield return Wait.Seconds(timeDelaySpawnBullet);
        if (!isDead && attackPosition != null && objBullet?.Spawn<Bullet>(attackPosition.Position) is { } bullet)
        {
            Object.PassThrough(bullet.Get<Collider>()!);
            bullet.Init(direction ?? (Object.Scale.X < 0 ? DIRECTION.Left : DIRECTION.Right), force, durationStop);
        }
        yield return Wait.Seconds(0.3f);
        if (!isDead)
            myAnimBase?.SetTimeScale(1f);
        IdleIfAlive();
    }
}

public sealed class Enemy10 : Gunner;

public sealed class AssasinGun : Gunner
{
    public SceneObject? AttackPosition { get => attackPosition; set => attackPosition = value; }
}

public sealed class Enemy10Animation : RestartingAnimation;

public sealed class AssasinGunAnimation : RestartingAnimation;
