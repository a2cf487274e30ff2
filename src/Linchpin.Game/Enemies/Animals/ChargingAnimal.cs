using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Animals;

/// <summary>
/// Stands until told to charge, strikes what it runs into, and a while after that strike counts as dead, so that a
/// level can be won once the animal has done its work.
/// </summary>
public abstract class ChargingAnimal : Component, ICharger
{
    public LayerMask attackLayerMask;
    public string playerTag = "Player";
    public List<string> lstNotAttackTag = [];
    public AudioClip? attackClip, deadClip;
    /// <summary>Real seconds from a strike to the animal's end.</summary>
    public float timeDelayCheckDead = 0.3f;

    public float speed;
    public bool isMove, isAttack, isDead;
    Vector2 direction;
    PlatformEffector? myPlatformEffector;
    Collider? myCollider2DTrigger;

    public bool IsDead => isDead;
    public bool IsAttack => isAttack;

    protected abstract DeadType Bite { get; }

    public virtual void Init()
    {
        isAttack = isDead = false;
        PlayIdle();
        SetCollider(true);
        OffPlatformEffector();
    }

    /// <summary>Charges after a delay, for a time or (0) until it ends. Refused while an order stands.</summary>
    public virtual void Attack(float speed, ATTACKDIRECTION direction, float duration, float delay)
    {
        if (isDead || isAttack)
            return;
        OnOrdered();
        Run(Charge(speed, direction, duration, delay));
        isAttack = true;
    }

    public void StartMove(float speed, ATTACKDIRECTION direction)
    {
        PlayRun();
        Turn(left: direction == ATTACKDIRECTION.Left);
        (this.speed, isMove) = (speed, true);
    }

    public void MoveLeft() => Turn(left: true);

    public void MoveRight() => Turn(left: false);

    public void StopMove() => isMove = false;

    public virtual void StopAttack()
    {
        if (isDead)
            return;
        StopMove();
        PlayIdle();
    }

    public void SetCollider(bool value) => myCollider2DTrigger?.Enabled = value;

    public void OnPlatformEffector() => myPlatformEffector?.useColliderMask = true;

    public void OffPlatformEffector() => myPlatformEffector?.useColliderMask = false;

    public bool CheckNotAttack(SceneObject? thing) => lstNotAttackTag.Lists(thing);

    public virtual void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isDead)
            return;
        clip.Play();
        PlayDeath(deadType);
        Damage.ReportDeath(Object, deadType, instigator);
        SetDead();
    }

    public void DeadNormal() => PlayDeath(DeadType.Enemy);

    public void DeadFire() => PlayDeath(DeadType.Fire);

    public void SetDead()
    {
        if (isDead)
            return;
        isDead = true;
        deadClip.Play();
        OnPlatformEffector();
        SetCollider(false);
        StopMove();
        Combat.CheckWinForHero();
    }

    protected abstract void PlayIdle();

    protected abstract void PlayRun();

    protected abstract void PlayDeath(DeadType deadType);

    /// <summary>Eats or attacks, by the tag of what it has reached.</summary>
    protected abstract void ReactTo(SceneObject victim);

    protected virtual void OnOrdered() => Log.Info("==================> dog attack!");

    protected override void OnCreate()
    {
        myPlatformEffector = Object.Get<PlatformEffector>();
        myCollider2DTrigger = Object.FirstTrigger();
        direction = Object.Right;
    }

    protected override void OnUpdate()
    {
        if (isMove)
            Position += direction * (speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead || !other.IsBodyOn(attackLayerMask) || CheckNotAttack(other.Object))
            return;
        if (other.Receiver() is { } target)
            _ = OnColliderCanTakeDamage(target);
        // Bait that bites back has killed it by now, and its death clip must stand.
        if (!isDead)
            ReactTo(other.Object);
    }

    async Job OnColliderCanTakeDamage(CanTakeDamage target)
    {
        attackClip.Play();
        this.Strike(target, Bite);
        await RealDelay(timeDelayCheckDead);
        SetDead();
    }

    Routine Charge(float pace, ATTACKDIRECTION way, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        if (isDead)
            yield break;
        StartMove(pace, way);
        if (duration > 0)
            After(duration, StopAttack);
    }

    void Turn(bool left)
    {
        direction = left ? -Object.Right : Object.Right;
        Object.Face(left);
    }
}
