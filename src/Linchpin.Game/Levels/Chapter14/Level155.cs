using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>No pin has a reaction; the level is won once the ghost is dead.</summary>
public sealed class Level155 : SlayLevel
{
    public required Enemy9 enemy9;

    protected override IEnumerable<EnemyBase> Beasts => [enemy9];
}
