using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>Pins 2, 3 and 5 only latch. Won once both pupils are dead.</summary>
public sealed class Level397 : StagedLevel
{
    public required EnemyBase zomSchool, zomSchool2;

    public override void PullOut() => LatchOut(2, 3, 5);

    public override bool CheckWinLevel() => IsUndecided && zomSchool.isDead && zomSchool2.isDead;
}
