using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>Pin 1 only latches. Won at the goal, with the money taken, once the coach is dead.</summary>
public sealed class Level387 : StagedLevel
{
    public required EnemyBase zombieBigSchool;

    public override bool CheckWinLevel() => IsUndecided && zombieBigSchool.isDead && isDone && moneyIsDone;

    public override void PullOut() => LatchOut(1);
}
