using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>Won once the coach and both pupils are dead.</summary>
public sealed class Level386 : SchoolLevel
{
    protected override EnemyBase[] Zombies => [zombieSchool1, zombieSchool2, zombieBigSchool];

    public required EnemyBase zombieBigSchool, zombieSchool1, zombieSchool2;
}
