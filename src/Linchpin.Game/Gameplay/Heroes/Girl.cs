/*
 * Moves the girl and settles how she dies. OnUpdate carries her in one of two ways: a plain run
 * along direction while isMove is set, or a walk to target while only isMoveTarget is. TakeDamage
 * ends both by setting isDead, picks the animation and cry for the kind of damage, then turns on
 * her platform effector and makes the hero pay. That effector also serves as the sign of death
 * that PlayerAttack.EntityIsAlive reads.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Gameplay.Heroes;

/// <summary>The girl to be rescued. Her death is the hero's too. She faces left at a positive x scale.</summary>
public class Girl : Component, CanTakeDamage, IMortal
{
    public bool isFaceMask;
    public required GirlAnimation myAnimation;
    /// <summary>Her cry as fire, fumes or a shock kill her; a blow of any other kind draws the second.</summary>
    public AudioClip? deadClip, deadNormalClip;

    public bool isMove, isMoveTarget;
    public SceneObject? target;
    public float speed;
    public bool isDead;

    Vector2 direction;
    PlatformEffector? platformEffector;
    Action? MoveTargetEnd;

    public bool IsFaceMask => isFaceMask;
    public bool IsDead => isDead;

    protected override void OnCreate() => platformEffector = Get<PlatformEffector>();
    protected override void OnStart() => Init();

    public void Init()
    {
        SetPlatformEffector(false);
        if (isFaceMask)
            OnFaceMask();
    }

    protected override void OnUpdate()
    {
        if (isDead)
            return;
        // A plain run goes first: StartMove leaves isMoveTarget as it is, so a walk it interrupts
        // goes on after StopMove.
        if (isMoveTarget && !isMove)
            WalkToTarget();
        if (isMove)
            Position += direction * speed * Time.Delta;
    }

    void WalkToTarget()
    {
        myAnimation.PlayRun();
        if (!Object.StepTowards(target!.Position, speed))
            return;
        myAnimation.PlayIdle();
        // Cleared before the callback, which may send her to a new target; clearing it afterwards
        // would cancel that walk.
        isMoveTarget = false;
        MoveTargetEnd?.Invoke();
    }

    public virtual void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isDead)
            return;
        isDead = true;
        Action? death = deadType switch
        {
            DeadType.Fire => myAnimation.PlayDeadFire,
            DeadType.Zombie or DeadType.ToxicSmoke => myAnimation.PlayDeadToxic,
            DeadType.WaterElectric or DeadType.ShockWave => myAnimation.PlayDeadShockWave,
            _ => null,
        };
        // Anything else is a blow.
        (death ?? myAnimation.PlayDeadNormal)();
        Damage.ReportDeath(Object, deadType, instigator);
        // A null death means a blow, which takes deadNormalClip and falls back on deadClip if
        // there is none.
        SetDead(death is null ? deadNormalClip ?? deadClip : deadClip);
    }

    void SetDead(AudioClip? cry)
    {
        cry.Play();
        SetPlatformEffector(true);
        Damage.CostHero(Object, DeadType.GirlDead);
    }

    public virtual void FlipX() => Object.FlipX();

    public virtual void StartMove(float speed, bool isRight)
    {
        this.speed = speed;
        Head(isRight ? 1 : -1);
        isMove = true;
    }

    public void SetMoveRight() => Head(1);
    public void SetMoveLeft() => Head(-1);

    /// <summary>
    /// A positive product means she looks the wrong way: at scale 1 and side 1 she is turned, at
    /// scale 1 and side -1 she is not. The dead take the new direction but are not turned.
    /// </summary>
    void Head(float side)
    {
        direction = Object.Right * side;
        if (!isDead && Object.Scale.X * side > 0)
            FlipX();
    }

    public virtual void StopMove() => isMove = false;

    /// <summary>Walks straight to a target. Without a callback, the one given before runs again.</summary>
    public virtual void StartMoveTarget(float speed, SceneObject target, Action? callback = null)
    {
        this.speed = speed;
        this.target = target;
        StopMove();
        isMoveTarget = true;
        MoveTargetEnd = callback ?? MoveTargetEnd;
    }

    public virtual void SetPlatformEffector(bool state) => platformEffector?.useColliderMask = state;

    public virtual void OnFaceMask() => myAnimation.SetNormalSkin(isFaceMask = true);
    public virtual void OffFaceMask() => myAnimation.SetNormalSkin(isFaceMask = false);
}
