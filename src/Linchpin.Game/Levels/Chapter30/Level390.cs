using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>Pins 2 and 3 only latch. Won at the goal with both zombies dead and pin 3 out.</summary>
public sealed class Level390 : StagedLevel
{
    public required EnemyBase zombieSchool, zombieBigSchool;

    public override void PullOut() => LatchOut(2, 3);

    public override bool CheckWinLevel() =>
        IsUndecided && isDone && isKey3Done && zombieSchool.isDead && zombieBigSchool.isDead;
}
