using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>No pin has a reaction; the level is won once the burglar is dead.</summary>
public sealed class Level164 : SlayLevel
{
    public required Enemy2 enemy2;

    protected override IEnumerable<EnemyBase> Beasts => [enemy2];
}
