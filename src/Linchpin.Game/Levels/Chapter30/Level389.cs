using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>
/// Pins 2 and 3 only latch. Standing on the ground with pin 2 out and the rope cut, the hero goes right for the
/// weapon; armed and down below, with pin 1 out, he walks back left onto the lift and stops there. Won once the goal
/// is reached: by the goal hook, or by the level itself once he stands at the key with the coach dead and pin 1 in.
/// </summary>
public sealed class Level389 : StagedLevel
{
    public required EnemyBase zombieBigSchool;
    public required DetectPlayerStay groundStay, keyStay;
    public required RopeLine ropeLine;
    public required SceneObject anchorCheckX, anchorCheckY;

    public override void StartGame()
    {
        base.StartGame();
        Run(Poll(0.5f, GettingWeapon));
        Run(Poll(0.25f, WalkOnElevator));
        Run(IECheckWin());
    }

    public override void PullOut() => LatchOut(2, 3);

    public override bool CheckWinLevel() => IsUndecided && isDone;

    bool IsIdle => !player.isMove;

    bool IsBelowTheLift => player.Position.Y < anchorCheckY.Position.Y;

    bool GettingWeapon()
    {
        if (player.isOnWeapon)
            return true;
        if (IsIdle && groundStay.isPlayerStay && isKey2Done && ropeLine.ropeIsCut)
            HeroRuns(DIRECTION.Right);
        return false;
    }

    /// <summary>Watches for as long as the level is played: it never finishes on its own.</summary>
    bool WalkOnElevator()
    {
        bool isFighting = player.Get<PlayerAttack>() is { isAttacked: true };
        if (IsIdle && player.isOnWeapon && IsOut(1) && IsBelowTheLift && !isFighting)
            HeroRuns(DIRECTION.Left);
        if (player.Position.X < anchorCheckX.Position.X && IsBelowTheLift)
            HeroStops();
        return false;
    }

    Routine IECheckWin()
    {
        yield return Wait.Until(() => keyStay.isPlayerStay && zombieBigSchool.isDead && !IsOut(1));
        yield return Wait.Seconds(0.1f);
        ReachGoal();
    }
}
