/*
 * Puts the dragon forward through Beasts, which reads the field afresh each time the property is
 * asked.
 */
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>Won once the dragon is dead.</summary>
public sealed class Level276 : SlayLevel
{
    public required FireDragon fireDragon;

    protected override IEnumerable<EnemyBase> Beasts => [fireDragon];
}
