/*
 * Strikes enemies for the hero in two ways. One starts from a trigger: an armed hero who touches
 * an enemy goes through Attack and IEAttack, which deal the blow and then check for a win. The
 * other is the lookout, on while isDetectAttack is set: DetectAttack casts a ray ahead and either
 * walks him to an enemy, where the trigger takes over, or shoots from afar. Both choose their clip
 * from the hero's attackType, and isAttacked keeps the lookout quiet while a blow is under way.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Gameplay.Heroes;

/// <summary>The armed hero's blows, and the lookout that makes him walk up to an enemy or shoot it.</summary>
public sealed class PlayerAttack : Component
{
    const float SightRange = 10;

    public LayerMask attackLayerMask;
    /// <summary>What his bat and his sword sound like as a blow lands.</summary>
    public AudioClip? baseballHit, swordHit;
    public bool isDetectAttack, isAttacked, isRangeAttack;
    public float rangeAttack = 4, reloadTime = 0.8f;
    /// <summary>What blocks his view, besides pins, ground and walls.</summary>
    public LayerMask borderMask;
    /// <summary>How far above his feet he looks.</summary>
    public float sightHeight = 0.4f;

    /// <summary>
    /// Refilled by each look; FirstTarget relies on the order, nearest first.
    /// </summary>
    readonly List<Hit> hits = [];
    Player player = null!;
    float currentReload;

    public bool IsAttacked => isAttacked;

    protected override void OnCreate() => player = Get<Player>()!;
    protected override void OnStart() => borderMask |= LayerMask.Of("Key", "Ground", "Wall");

    // A winner carries the same marker as the dead, and is left to celebrate.
    protected override void OnUpdate()
    {
        if (isDetectAttack && EntityIsAlive(Object))
            DetectAttack();
    }

    /// <summary>
    /// Without a PlatformEffector the pattern fails, so such an object counts as not alive and the
    /// lookout passes it over.
    /// </summary>
    public static bool EntityIsAlive(SceneObject entity) =>
        entity.Get<PlatformEffector>() is { useColliderMask: false };

    public void SetDetectAttack() => isDetectAttack = true;

    /// <summary>
    /// Setting currentReload to 0 makes the first shot come without a wait.
    /// </summary>
    public void SetRangeAttack(float range, float reloadTime)
    {
        (rangeAttack, this.reloadTime, currentReload) = (range, reloadTime, 0);
        isRangeAttack = isDetectAttack = true;
    }

    public void DetectAttack()
    {
        var ahead = new Vector2(Object.Scale.X, Object.Right.Y).Normalized();
        if (isAttacked || ahead == Vector2.Zero)
            return;
        var eye = Position + Vector2.UnitY * sightHeight;
        Physics.RaycastAll(eye, ahead, SightRange, LayerMask.All, hits);
        if (hits.Count == 0)
            return;
        // With reloadTime 0.8 and frames of 0.25 seconds, currentReload runs 0.55, 0.3, 0.05,
        // -0.2, so after a shot four frames count down here and the fifth may shoot.
        if (!isRangeAttack)
            Approach();
        else if (currentReload > 0)
            currentReload -= Time.Delta;
        else if (FirstTarget(blockedBy: borderMask) is { } target)
            Shoot(target);
    }

    SceneObject? FirstTarget(LayerMask blockedBy)
    {
        foreach (var hit in hits)
        {
            var seen = hit.Object;
            // Comes before the target test, so a blocker hides whatever lies behind it. Other
            // objects that are not targets are looked through.
            if (blockedBy.Contains(seen.Layer))
                break;
            if (attackLayerMask.Contains(seen.Layer) && seen.Get<CanTakeDamage>() is not null && EntityIsAlive(seen))
                return seen;
        }
        return null;
    }

    // He sets off even towards an enemy behind a pin; only the pin itself stops him.
    void Approach()
    {
        if (player.isMove)
            return;
        if (FirstTarget(blockedBy: LayerMask.None) is null)
        {
            player.myAnimation.PlayIdle();
            return;
        }
        player.StartMove(2, Object.Scale.X > 0 ? DIRECTION.Right : DIRECTION.Left);
        player.myAnimation.PlayRun();
    }

    void Shoot(SceneObject target)
    {
        player.StopMove();
        PlayAttackAnimation();
        After(0.5f, () =>
        {
            // He may have died in the half second since he fired, and then the shot does nothing.
            if (!player.isDead)
                target.Hurt(DeadType.Gun, Object);
        });
        currentReload = reloadTime;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!player.isDead && player.isOnWeapon && attackLayerMask.Contains(other.Object.Layer))
            Attack(other);
    }

    public void Attack(Collider? collider)
    {
        Log.Info("VOA DYA CHUA======");
        if (collider?.Get<CanTakeDamage>() is not { } target)
            return;
        // Stays set for the 1.5 seconds that IEAttack takes, so that the lookout neither moves him
        // nor shoots.
        isAttacked = true;
        player.StopMove();
        player.StopMoveTarget();
        player.CheckFaceToEnemy(collider.Object);
        PlayAttackAnimation();
        Log.Info("Attack Object: " + collider.Object.Name);
        Run(IEAttack(target));
    }

    public Routine IEAttack(CanTakeDamage target)
    {
        // Settled before the wait, so gaining a range attack meanwhile does not change this blow.
        var kind = isRangeAttack ? DeadType.Gun : DeadType.Player;
        yield return Wait.Seconds(0.5f);
        if (!player.isDead)
        {
            target.TakeDamage(kind, Object, null);
            BlowClip.Play();
        }
        yield return Wait.Seconds(1);
        // Cleared even if he has died; only the win check is kept from the dead.
        isAttacked = false;
        if (!player.isDead)
            GameController.CheckWin?.Invoke();
    }

    AudioClip? BlowClip => player.attackType switch
    {
        AttackType.BaseballBat => baseballHit,
        AttackType.Sword => swordHit,
        _ => null,
    };

    /// <summary>
    /// Fist, WoodenStick and Default have no case of their own and use the default attack.
    /// </summary>
    public void PlayAttackAnimation()
    {
        var hero = player.myAnimation;
        Action play = player.attackType switch
        {
            AttackType.Sword => hero.PlaySwordAttack,
            AttackType.BaseballBat or AttackType.BlackSpider => hero.PlayBaseballBatAttack,
            AttackType.DoctorStrangeFist => hero.PlayMagicAttack,
            AttackType.Gun => hero.PlayGunAttack,
            AttackType.ShotGun => hero.PlayShotGunAttack,
            _ => hero.PlayDefaultAttack,
        };
        play();
    }
}
