/*
 * Runs an enemy's orders and movement. OnCreate collects the parts it works with, and OnUpdate
 * then walks, drifts and looks for victims until the game is lost. Attack stores an order and
 * starts IEAttack, which waits and calls StartMove; that sets isMove, and Move does the stepping.
 * A standing isAttack makes Attack refuse new orders, and isDead ends walking and looking but not
 * the drift towards a target.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies;

/// <summary>
/// What all enemies and trap enemies share. This file holds its life and its walking; the others hold how it
/// attacks, how it dies and how a vacuum draws it. The base deals no damage: each kind decides that.
/// </summary>
public partial class EnemyBase : Component, CanTakeDamage, ICharger
{
    /// <summary>
    /// May be null when no animation is found, hence the null checks at each use.
    /// </summary>
    public EnemyAnimationBase? myAnimBase;

    public ATTACKDIRECTION attackDirection;
    public float speed;
    /// <summary>
    /// isMove walks along attackDirection, while isMoveTarget steps towards targetMove; both use
    /// speed.
    /// </summary>
    public bool isMove, isMoveTarget, isAttack, isDead;
    protected float durationAttackStop, delayAttack;
    protected SceneObject? targetMove;

    PlatformEffector? platformEffector;
    Collider? myCollider2DTrigger;

    public bool IsDead => isDead;
    public bool IsAttack { get => isAttack; set => isAttack = value; }
    public Body? Rig2D { get; private set; }

    /// <summary>Brings it back to alive and idle. An enemy starts out that way without this.</summary>
    public virtual void Init()
    {
        isAttack = isDead = false;
        myAnimBase?.PlayIdle();
        // This and the next call reverse the marker and trigger changes made by SetDead.
        OffPlatformEffector();
        SetColliderTrigger(true);
    }

    /// <summary>
    /// Switches only the trigger found in OnCreate, so solid colliders are left as they are.
    /// </summary>
    public virtual void SetColliderTrigger(bool value) => myCollider2DTrigger?.Enabled = value;

    /// <summary>Switches on the dead marker, which hides it from sight rays.</summary>
    public virtual void OnPlatformEffector() => platformEffector?.useColliderMask = true;

    public virtual void OffPlatformEffector() => platformEffector?.useColliderMask = false;

    /// <summary>Walks after a delay, for a time or (0) until stopped. Refused while an earlier order stands.</summary>
    public virtual void Attack(float speed, ATTACKDIRECTION direction, float durationStop, float delayAttack)
    {
        if (isDead || isAttack)
            return;
        // IEAttack reads speed, direction and duration from the fields after its delay, so a story
        // move given during the wait changes what it will do.
        TakeOrder(speed, direction, durationStop, delayAttack);
        isAttack = true;
        Run(IEAttack());
    }

    public virtual void AttackLeft(float speed) => Attack(speed, ATTACKDIRECTION.Left, 0, 0);

    public virtual void AttackRight(float speed) => Attack(speed, ATTACKDIRECTION.Right, 0, 0);

    /// <summary>Walks at once and until stopped, leaving the choice of clip to the story.</summary>
    public virtual void MoveOnStory(float speed, ATTACKDIRECTION direction, float durationStop, float delayAttack)
    {
        TakeOrder(speed, direction, durationStop, delayAttack);
        StartMove(speed, true);
    }

    public virtual void StopAttack()
    {
        // The timer from IEAttack may fire after death, and idling then would replace the death
        // clip.
        if (isDead)
            return;
        StopMove();
        isAttack = false;
        myAnimBase?.PlayIdle();
    }

    public virtual void StartMove(float speed, bool isStory)
    {
        if (isDead)
            return;
        this.speed = speed;
        if (!isStory)
            myAnimBase?.PlayWalk();
        // These methods only turn the body or act as hooks, and attackDirection must be set
        // beforehand. Lurker empties MoveLeft, so it walks left without turning.
        switch (attackDirection)
        {
            case ATTACKDIRECTION.Up: MoveUp(); break;
            case ATTACKDIRECTION.Down: MoveDown(); break;
            case ATTACKDIRECTION.Left: MoveLeft(); break;
            case ATTACKDIRECTION.Right: MoveRight(); break;
            default: MoveDefault(); break;
        }
        isMove = true;
    }

    public virtual void MoveUp() { }

    public virtual void MoveDown() { }

    public virtual void MoveDefault() { }

    public virtual void MoveRight() => Object.Face(left: false);

    public virtual void MoveLeft() => Object.Face(left: true);

    public void SetScaleXDirection(DIRECTION dir) => Object.Face(left: dir == DIRECTION.Left);

    public virtual void StopMove() => isMove = false;

    /// <summary>
    /// Only stores the target, and does not start the drift. Enemy1 overrides it to set off at
    /// once.
    /// </summary>
    public virtual void SetTargetMove(SceneObject target) => targetMove = target;

    public void StartMoveTarget(SceneObject target, float speed)
    {
        // Ends walking first, or Move and MoveTarget would both shift the body in one update.
        StopMove();
        (targetMove, isMoveTarget, this.speed) = (target, true, speed);
    }

    protected override void OnCreate()
    {
        platformEffector = Object.Get<PlatformEffector>();
        Rig2D = Object.Get<Body>();
        myCollider2DTrigger = Object.FirstTrigger();
        myAnimBase ??= Object.GetInChildren<EnemyAnimationBase>();
        var solid = LayerMask.Of("Key", "Ground", "Wall");
        // Solid layers go into both masks: the ray must hit them to be stopped, and
        // DetectingRaycast then rejects the hit because it is on borderMask. Left out of the sight
        // mask, they would be seen through.
        borderMask |= solid;
        detectAttackMask |= solid;
    }

    protected override void OnUpdate()
    {
        if (GameController.IsIn(GameState.Lose))
            return;
        // Movement comes first, so the sight ray starts from the new position.
        Move();
        MoveTarget();
        DetectingAttack();
    }

    protected virtual Routine IEAttack()
    {
        yield return Wait.Seconds(delayAttack);
        StartMove(speed, false);
        // With a delay of 1 and a duration of 2, it walks from second 1 to second 3. A duration of
        // 0 sets no timer.
        if (durationAttackStop > 0)
            After(durationAttackStop, StopAttack);
    }

    protected virtual void Move()
    {
        if (!isMove || isDead)
            return;
        // At speed 2, an update of 0.02 seconds moves it 0.04 units. A direction outside the four
        // named ones goes right.
        Position += speed * Time.Delta * attackDirection switch
        {
            ATTACKDIRECTION.Up => Object.Up,
            ATTACKDIRECTION.Down => -Object.Up,
            ATTACKDIRECTION.Left => -Object.Right,
            _ => Object.Right,
        };
    }

    protected virtual void MoveTarget()
    {
        // The drift ends once StepTowards returns true. Death is not checked, which lets SinkInto
        // guide a corpse.
        if (isMoveTarget && targetMove != null)
            isMoveTarget = !Object.StepTowards(targetMove.Position, speed);
    }

    protected void IdleIfAlive()
    {
        if (!isDead)
            myAnimBase?.PlayIdle();
    }

    void TakeOrder(float pace, ATTACKDIRECTION direction, float duration, float delay) =>
        (speed, attackDirection, durationAttackStop, delayAttack) = (pace, direction, duration, delay);
}
