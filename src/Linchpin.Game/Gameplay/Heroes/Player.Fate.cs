/*
 * Ends the hero's run in victory or death and handles the pull of open airlocks and hull holes.
 * Deaths go through Die, which plays cry and animation and then calls Dead, except DoorSpaceDead,
 * which lets the vacuum swallow him first. Dead sets the shared flags and loses the game. The two
 * change handlers, subscribed in OnStart, begin the pull through BeDrawnTo and end it through
 * BeReleased.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Gameplay.Heroes;

// The hero's win, his deaths, and the vacuum that draws him to one of them.
public partial class Player
{
    readonly List<BreakHoleItem> lstBreakHole = [];
    bool isDoorSpaceOpen;

    public virtual void WinAction()
    {
        if (isDead || !Object.IsActiveInScene)
            return;
        StopMove();
        myAnimation.PlayWin();
        SetPlatformEffector(true);
        firstWinClip.Play();
        if (lstWinClip.Count > 0)
            After(1, () => Rng.Pick(lstWinClip).Play());
    }

    public virtual void Dead()
    {
        // Must come before SetPlatformEffector, which picks loseLayerMask or winLayerMask by this
        // flag.
        isDead = true;
        isHale = false;
        EndFright();
        SetPlatformEffector(true);
        StopMove();
        GameController.Instance?.GameState = GameState.Lose;
    }

    public virtual void BigEnemyDead() => Die(deadNormalClip, myAnimation.Lose);
    public virtual void NormalDead() => Die(deadNormalClip, myAnimation.Lose, unless: isOnWeapon);
    public virtual void StoneDead() => Die(deadStoneClip ?? deadNormalClip, myAnimation.Lose, unless: isOnWeapon);
    public virtual void FireDead() => Die(deadFireClip, myAnimation.LoseFire);
    public virtual void ItemDead() => Die(deadItemClip, myAnimation.LoseItem);
    public virtual void ZombileDead() => Die(deadToxicClip, myAnimation.LoseZombie, unless: isOnWeapon);
    public virtual void ToxicSmokeDead() => Die(deadToxicClip, myAnimation.LoseZombie, unless: isOnFaceMask);
    public virtual void DoorSpaceDead() => Vacuum.Swallow(Object).Then(Dead);
    public virtual void ShockWaveDead() => Die(deadShockWaveClip, myAnimation.LoseShockwave);
    public virtual void GirlDead() => Die(deadGirlClip, myAnimation.LoseGirlDead);

    /// <summary>
    /// Callers pass what spares him as unless: a weapon against a stone or a zombie, a mask against
    /// toxic smoke.
    /// </summary>
    void Die(AudioClip? cry, Action animate, bool unless = false)
    {
        if (unless)
            return;
        cry.Play();
        animate();
        Dead();
    }

    public void OnDoorChangeState(bool isOpen, SceneObject targetDoor)
    {
        if (isDead)
            return;
        isDoorSpaceOpen = isOpen;
        if (isOpen)
            BeDrawnTo(targetDoor, 2);
        else
            BeReleased();
    }

    public void OnBreakItemChange(bool isBreak, BreakHoleItem hole)
    {
        if (isBreak)
        {
            lstBreakHole.Add(hole);
            // Highest id first. A newly opened hole draws him whatever its id; once one closes he
            // turns to the head of the list, so with 1 and 3 left he goes to 3.
            lstBreakHole.Sort((a, b) => b.id.CompareTo(a.id));
            BeDrawnTo(hole.target, 2.5f);
            return;
        }
        lstBreakHole.Remove(hole);
        if (isDead)
        {
            BreakHoleItem.OnChangedState -= OnBreakItemChange;
            Object.DisableColliders();
        }
        else if (lstBreakHole.Count > 0)
        {
            target = lstBreakHole[0].target;
        }
        else if (isMoveTarget && !isDoorSpaceOpen)
        {
            // Reached only with no hole left and no airlock open, either of which would keep its
            // hold on him.
            BeReleased();
        }
    }

    void BeDrawnTo(SceneObject opening, float speed)
    {
        isHale = true;
        Vacuum.Lift(myRb2D);
        myAnimation.PlayFrighten();
        StartMoveTarget(speed, opening);
    }

    void BeReleased()
    {
        isHale = false;
        OnGravity();
        myAnimation.PlayIdle();
        StopMoveTarget();
    }
}
