using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>The pins do nothing of their own: won once both clickers are dead.</summary>
public sealed class Level357 : SlayLevel
{
    public required EnemyBase clicker1, clicker2;

    protected override IEnumerable<EnemyBase> Beasts => [clicker1, clicker2];
}
