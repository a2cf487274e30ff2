using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>Won once both clickers are dead; the pins work the scene alone.</summary>
public sealed class Level371 : SlayLevel
{
    public required EnemyBase clicker1, clicker2;

    protected override IEnumerable<EnemyBase> Beasts => [clicker1, clicker2];
}
