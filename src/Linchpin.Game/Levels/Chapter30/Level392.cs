using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>Pins 2 and 3 only latch. Won once both pupils are dead.</summary>
public sealed class Level392 : StagedLevel
{
    public required EnemyBase zombieSchool, zombieSchool2;

    public override void PullOut() => LatchOut(2, 3);

    public override bool CheckWinLevel() => IsUndecided && zombieSchool.isDead && zombieSchool2.isDead;
}
