using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>The hero starts turned; won once both pupils are dead.</summary>
public sealed class Level382 : SchoolLevel
{
    public required EnemyBase zombieSchool;
    public required EnemyBase zombieSchool2;

    protected override EnemyBase[] Zombies => [zombieSchool, zombieSchool2];
}
