using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>The hero starts turned; won once the coach and both pupils are dead.</summary>
public sealed class Level381 : SchoolLevel
{
    public required EnemyBase zombieBigSchool;
    public required EnemyBase zombieSchool;
    public required EnemyBase zombieSchool2;

    protected override EnemyBase[] Zombies => [zombieBigSchool, zombieSchool, zombieSchool2];
}
