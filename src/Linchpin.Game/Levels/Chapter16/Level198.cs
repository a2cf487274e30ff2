using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>No pin gives an order here: the level is won once the bruiser and the bandit are dead.</summary>
public sealed class Level198 : SlayLevel
{
    public required Enemy8 enemy8;
    public required Enemy2 enemy2;

    protected override IEnumerable<EnemyBase> Beasts => [enemy8, enemy2];
}
