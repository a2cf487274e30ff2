using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>Won once both clickers are dead, the one in the live well and the one by the charge.</summary>
public sealed class Level371 : SlayLevel
{
    protected override IEnumerable<EnemyBase> Beasts => [clicker1, clicker2];

    public required EnemyBase clicker1, clicker2;
}
