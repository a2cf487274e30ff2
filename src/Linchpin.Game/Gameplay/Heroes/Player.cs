/*
 * Holds the hero's state and moves him, frame by frame, in one of two ways. StartMove makes him
 * run along moveDirection, StartMoveTarget makes him step straight to an object, and each switches
 * the other off. OnUpdate does the moving and, while checkOnGround is set, watches for falls,
 * which bring fright and a looping sound. Masks and weapons are taken once and set flags that the
 * death methods and PlayerAttack consult. SetPlatformEffector changes what he collides with and so
 * marks him as out of play.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Gameplay.Heroes;

/// <summary>The hero. He runs by changing his position, and faces right while his x scale is positive.</summary>
public partial class Player : Component, IMortal
{
    public const string Tag = "Player";

    public required PlayerAnimation myAnimation;
    public required RightHandSlot handSlot;
    public required PlayerLevel playerLevel;
    public LayerMask groundLayerMask;
    public Vector2 raycastGroundOffset;
    public float groundDistance;
    /// <summary>All that he still meets once he has won, and once he is dead.</summary>
    public LayerMask winLayerMask, loseLayerMask;
    public AudioClip? firstWinClip;
    public List<AudioClip> lstWinClip = [];
    public AudioClip? deadNormalClip, deadFireClip, deadItemClip, deadToxicClip, deadShockWaveClip, deadGirlClip;
    /// <summary>His cry under a falling stone.</summary>
    public AudioClip? deadStoneClip;
    public AudioClip? runClip, frightenClip;
    public float delaySoundRun = 0.5f;

    public float speed;
    public bool isMoveTarget;
    public SceneObject? target;
    public bool isMove, onGround, checkOnGround, isDead;
    /// <summary>He is being drawn to an open airlock or a hole in the hull.</summary>
    public bool isHale;
    public bool isOnFaceMask, isOnWeapon;
    public AttackType attackType;
    public bool isRunRight, isFrighten;

    Body? myRb2D;
    PlatformEffector? myPlatformEffector2D;
    Vector2 moveDirection;
    float timeSoundRun;

    public static event Action? EquippedBaseBallBat;

    public bool IsMove => isMove;
    public bool CheckOnGround { get => checkOnGround; set => checkOnGround = value; }
    public bool IsDead { get => isDead; set => isDead = value; }
    public bool IsInHale => isHale;
    public bool IsOnFaceMask => isOnFaceMask;
    public bool IsOnWeapon => isOnWeapon;
    public AttackType AttackType => attackType;
    public bool IsRunRight => isRunRight;

    protected override void OnCreate()
    {
        myRb2D = Get<Body>();
        myPlatformEffector2D = Get<PlatformEffector>();
        moveDirection = Object.Right;
    }

    protected override void OnStart()
    {
        SetPlatformEffector(false);
        // These events are static and outlive him, so OnDisable must take the handlers off again
        // or they would go on calling him.
        DoorSpaceItem.OnChangedState += OnDoorChangeState;
        BreakHoleItem.OnChangedState += OnBreakItemChange;
    }

    protected override void OnDisable()
    {
        DoorSpaceItem.OnChangedState -= OnDoorChangeState;
        BreakHoleItem.OnChangedState -= OnBreakItemChange;
    }

    /// <summary>
    /// The looping sound belongs to AudioManager, not to him, and would play on after he is gone.
    /// </summary>
    protected override void OnDestroy() => EndFright();

    protected override void OnUpdate()
    {
        // Not barred by isDead: a hero who dies on his way to an opening is still carried to it.
        if (isMoveTarget && !isMove && Object.StepTowards(target!.Position, speed))
            isMoveTarget = false;
        if (!isDead && isMove && !isMoveTarget)
        {
            PlayStep();
            Position += moveDirection * speed * Time.Delta;
        }
        if (checkOnGround)
            CheckGround();
    }

    /// <summary>
    /// Adds up frame times and sounds at delaySoundRun. At 0.5 and frames of 0.25 seconds, the
    /// first frame gives 0.25 and is silent, the second gives 0.5 and plays the clip.
    /// </summary>
    void PlayStep()
    {
        timeSoundRun += Time.Delta;
        if (timeSoundRun < delaySoundRun)
            return;
        timeSoundRun = 0;
        runClip.Play();
    }

    void CheckGround()
    {
        var start = Position + raycastGroundOffset;
        onGround = Physics.Raycast(start, -Vector2.UnitY, groundDistance, groundLayerMask, out _);
        // On the ground and calm, or in the air and frightened, nothing has changed and the two
        // flags differ. Equal flags mean a change: both false, he has just begun to fall; both
        // true, he has just landed.
        if (isDead || onGround != isFrighten)
            return;
        if (!onGround)
        {
            isFrighten = true;
            AudioManager.Instance?.PlaySoundLoop(frightenClip, 1, 0);
            myAnimation.PlayFrighten();
            return;
        }
        EndFright();
        if (isMove)
            myAnimation.PlayRun();
        else
            myAnimation.PlayIdle();
    }

    /// <summary>
    /// The stop call names no sound, so the check keeps him from silencing a loop he did not start.
    /// </summary>
    void EndFright()
    {
        if (isFrighten)
            AudioManager.Instance?.StopSoundLoop();
        isFrighten = false;
    }

    public virtual void FlipX() => Object.FlipX();

    public virtual void LockPosition() => Freeze(position: true);
    public virtual void UnLockPosition() => Freeze(position: false);

    void Freeze(bool position)
    {
        myRb2D?.freezePosition = position;
        // Stays on in either case, so that unlocking his position does not let him topple.
        myRb2D?.freezeRotation = true;
    }

    public virtual void OnGravity() => myRb2D?.gravityScale = 1;
    public virtual void OffGravity() => myRb2D?.gravityScale = 0;

    /// <summary>Runs left, or else right. The caller plays the animation.</summary>
    public virtual void StartMove(float speed, DIRECTION dir)
    {
        if (isDead)
            return;
        this.speed = speed;
        if (dir == DIRECTION.Left)
            RunLeft();
        else
            RunRight();
        // Needed for the run to happen at all, since OnUpdate skips it while isMoveTarget is set.
        StopMoveTarget();
        isMove = true;
    }

    public void RunRight() => Head(1);
    public void RunLeft() => Head(-1);

    void Head(float side)
    {
        isRunRight = side > 0;
        moveDirection = Object.Right * side;
        Face(side);
    }

    public void CheckFaceToEnemy(SceneObject enemy) => Face(enemy.Position.X - Position.X);

    /// <summary>
    /// A negative product means scale and side point opposite ways: an enemy at x 3 seen from x 5
    /// gives -2, and at scale 1 he turns. Zero turns nothing, so an enemy straight above leaves him
    /// as he is.
    /// </summary>
    void Face(float side)
    {
        if (Object.Scale.X * side < 0)
            FlipX();
    }

    public virtual void StopMove() => isMove = false;

    public virtual void StartMoveTarget(float speed, SceneObject target)
    {
        this.speed = speed;
        this.target = target;
        StopMove();
        isMoveTarget = true;
    }

    public virtual void StopMoveTarget() => isMoveTarget = false;

    /// <summary>While it is on he meets only what the dead or the winner meets, and is nobody's prey.</summary>
    public void SetPlatformEffector(bool state)
    {
        if (state)
            myPlatformEffector2D?.colliderMask = isDead ? loseLayerMask : winLayerMask;
        myPlatformEffector2D?.useColliderMask = state;
    }

    public virtual void OnFaceMask() => PutOnMask(myAnimation.SetNormalFaceMaskSkin);
    public virtual void OnRadiationFaceMask() => PutOnMask(myAnimation.SetRadiationFaceMaskSkin);

    /// <summary>
    /// The first mask of either kind is kept; a second changes neither look nor flag.
    /// </summary>
    void PutOnMask(Action showMask)
    {
        if (isOnFaceMask)
            return;
        isOnFaceMask = true;
        showMask();
        myAnimation.PlayOnFaceMask();
    }

    public virtual void OnWeapon(AttackType type, bool isNonStop)
    {
        if (isOnWeapon || !GameController.IsIn(GameState.Play))
            return;
        if (!isNonStop)
            StopMove();
        // In the pull of a vacuum he keeps his target and his frightened look, or picking up a
        // weapon would free him.
        if (!isNonStop && !isHale)
        {
            Log.Info("ON HERE----------");
            StopMoveTarget();
            myAnimation.PlayIdle();
        }
        isOnWeapon = true;
        attackType = type;
        ShowWeapon();
    }

    void ShowWeapon()
    {
        switch (attackType)
        {
            case AttackType.Default or AttackType.Sword:
                myAnimation.SetNormalSwordWeaponSkin();
                break;
            case AttackType.BaseballBat:
                myAnimation.SetNormalBaseballBatWeaponSkin();
                EquippedBaseBallBat?.Invoke();
                break;
            case AttackType.WoodenStick:
                myAnimation.SetWeaponWoodenStickSkin();
                break;
            case AttackType.BlackSpider:
                myAnimation.SetNormalBlackSpiderSkin();
                break;
            case AttackType.Gun:
                handSlot.SetObjectWeapon(Weapon.HandGun);
                break;
            case AttackType.ShotGun:
                handSlot.SetObjectWeapon(Weapon.ShotGun);
                // Turns on the lookout as well, so that he shoots by himself, with a reload of
                // 1.25 seconds between shots.
                Get<PlayerAttack>()?.SetRangeAttack(10, 1.25f);
                break;
        }
    }
}
