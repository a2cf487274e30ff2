/*
 * Gives the base class its ooze through Beasts, overriding neither the start nor the pins.
 */
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter24;

/// <summary>Won once the ooze is dead.</summary>
public sealed class Level300 : SlayLevel
{
    public required Venom veNom;

    protected override IEnumerable<EnemyBase> Beasts => [veNom];
}
