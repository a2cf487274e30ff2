using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>Won once both devils and the dragon are dead.</summary>
public sealed class Level275 : SlayLevel
{
    public required RedEvil redEvil, redEvil2;
    public required FireDragon fireDragon;

    protected override IEnumerable<EnemyBase> Beasts => [redEvil, redEvil2, fireDragon];
}
