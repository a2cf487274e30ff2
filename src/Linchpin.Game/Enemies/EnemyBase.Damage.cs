/*
 * Decides whether a hit kills and carries out the death. TakeDamage filters the hit, marks the
 * enemy dead, reports it, picks a death effect by the kind of damage and ends in SetDead, which
 * turns the body into a corpse. There is no health count: one accepted hit kills. Subclasses
 * override the Dead methods for the look and SetDead for the physics of the corpse.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies;

// Being hurt and dying.
public partial class EnemyBase
{
    public AudioClip? deadClip;
    public List<DeadType> listImmunity = [];
    /// <summary>
    /// Instigators with these tags skip the height test in CheckHitAttack.
    /// </summary>
    public List<string> lstInstigatorTagNotCheckHit = [];
    /// <summary>If off, only hits in the zones switched on count. Each offset adds to the one before.</summary>
    public bool isAllHit = true;
    public bool isTopHit, isMiddleHit, isBottomHit;
    public float offsetTopHit, offsetMiddleHit, offsetBottomHit;
    /// <summary>Nothing can hurt it.</summary>
    public bool isSuper;

    /// <summary>Raised on a killing hit, before <see cref="isDead"/> is set.</summary>
    public event Action? OnEnemyDie;

    public virtual void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isSuper || IsImmune(deadType) || isDead)
            return;
        if (!CheckHitAttack(instigator))
        {
            Log.Info("KHONG THE HANH DONG");
            return;
        }
        clip.Play();
        OnEnemyDie?.Invoke();
        // Set before the report and the death effects, so a second hit arriving from them is
        // turned away by the first check.
        isDead = true;
        Damage.ReportDeath(Object, deadType, instigator);
        switch (deadType)
        {
            case DeadType.Fire or DeadType.MineTrap:
                DeadFire();
                Log.Info("DEAD BY MINE TRAP");
                break;
            case DeadType.Stone: DeadStone(); break;
            case DeadType.Player: DeadPlayer(); break;
            case DeadType.ToxicSmoke: DeadToxicSmoke(); break;
            case DeadType.WaterElectric or DeadType.ShockWave: DeadShockWave(); break;
            case DeadType.Trap: DeadTrap(); break;
            case DeadType.DoorSpace: DeadDoorSpace(); break;
            // Kinds without a case of their own end here, such as Enemy, BigEnemy and Zombie.
            default: DeadNormal(); break;
        }
        SetDead();
    }

    /// <summary>
    /// Does not set isDead, so a caller other than TakeDamage must do that itself. StopMove ends
    /// walking only; a corpse being drawn to a target keeps drifting.
    /// </summary>
    public virtual void SetDead()
    {
        deadClip.Play();
        StopMove();
        OnPlatformEffector();
        SetColliderTrigger(false);
        Object.Layer = Layer.Named("KillAll");
        Combat.CheckWinForHero();
    }

    public virtual bool IsImmune(DeadType deadType) => listImmunity.Contains(deadType);

    protected virtual bool CheckHitAttack(SceneObject instigator)
    {
        if (isAllHit || CheckInstigatorTagNotCheckHit(instigator))
            return true;
        // Compares the instigator's own position, not a point of contact. With the enemy at height
        // 0 and offsets of 1 and -0.5, top is 1 and middle is 0.5.
        float height = instigator.Position.Y, top = Position.Y + offsetTopHit, middle = top + offsetMiddleHit;
        return isTopHit && (height > top || (isMiddleHit && (height >= middle || height < middle + offsetBottomHit)));
    }

    protected virtual bool CheckInstigatorTagNotCheckHit(SceneObject instigator) =>
        lstInstigatorTagNotCheckHit.Lists(instigator);

    protected virtual void DeadFire() => myAnimBase?.PlayDeadFire();

    protected virtual void DeadShockWave() => myAnimBase?.PlayDeadShockWave();

    protected virtual void DeadStone()
    {
        Log.Info("===============> Take damage stone");
        myAnimBase?.PlayDeadStone();
    }

    protected virtual void DeadPlayer() => myAnimBase?.PlayDeadPlayer();

    protected virtual void DeadToxicSmoke() => myAnimBase?.PlayDeadToxicSmoke();

    protected virtual void DeadTrap() => myAnimBase?.PlayDeadTrap();

    protected virtual void DeadNormal() => myAnimBase?.PlayDeadNormal();

    /// <summary>
    /// Shrinks the object to nothing instead of playing a clip.
    /// </summary>
    protected virtual void DeadDoorSpace() => Object.ScaleTo(0, 0.3f, Ease.Linear);
}
