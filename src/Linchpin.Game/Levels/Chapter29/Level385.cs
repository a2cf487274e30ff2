/*
 * Hands two enemies to the inherited school rules and adds no pin handling.
 */
using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>Won once both pupils are dead.</summary>
public sealed class Level385 : SchoolLevel
{
    /// <summary>
    /// Each read builds a new array from the current fields.
    /// </summary>
    protected override EnemyBase[] Zombies => [zombieSchool1, zombieSchool2];

    public required EnemyBase zombieSchool1;
    public required EnemyBase zombieSchool2;
}
