using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>
/// Pins 1 and 2 only latch; pin 3 sends the hero right the first time it is out. While the goal is not reached, an
/// armed hero who stands still sets off right again. Won at the goal once the coach and both pupils are dead.
/// </summary>
public sealed class Level402 : StagedLevel
{
    public required EnemyBase zomBig, zomSchool1, zomSchool2;

    public override void StartGame()
    {
        base.StartGame();
        Run(Poll(0.5f, MoveDown));
    }

    public override void PullOut()
    {
        LatchOut(2);
        if (JustOut(3))
            HeroRuns(DIRECTION.Right);
        LatchOut(1);
    }

    public override bool CheckWinLevel() =>
        IsUndecided && zomBig.isDead && zomSchool1.isDead && zomSchool2.isDead && isDone;

    /// <summary>Watches for as long as the level is played: it never finishes on its own.</summary>
    bool MoveDown()
    {
        bool isFighting = player.Get<PlayerAttack>() is { isAttacked: true };
        if (!player.isMove && player.isOnWeapon && !isDone && !isFighting)
            HeroRuns(DIRECTION.Right);
        return false;
    }
}
