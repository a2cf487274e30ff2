/*
 * Names its one devil through Beasts and adds no pin handling or win check of its own.
 */
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>Won once the devil is dead.</summary>
public sealed class Level274 : SlayLevel
{
    public required RedEvil redEvil;

    protected override IEnumerable<EnemyBase> Beasts => [redEvil];
}
