using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>The pins do nothing of their own: won once the clicker is dead.</summary>
public sealed class Level354 : SlayLevel
{
    public required EnemyBase clicker1;

    protected override IEnumerable<EnemyBase> Beasts => [clicker1];
}
