using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>The pins work the scene alone. Won once both pupils are dead and the first stage is passed.</summary>
public sealed class Level375 : StagedLevel
{
    public required EnemyBase zombieSchool;
    public required EnemyBase zombieSchool2;

    public override bool CheckWinLevel() => IsUndecided && part1Done && AllDead(zombieSchool, zombieSchool2);
}
