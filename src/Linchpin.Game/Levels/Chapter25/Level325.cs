using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>The pins work the scene alone; won once both guards are dead.</summary>
public sealed class Level325 : SlayLevel
{
    public required EnemyBase guard1, guard12;

    protected override IEnumerable<EnemyBase> Beasts => [guard1, guard12];
}
