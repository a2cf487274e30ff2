using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>Won once the guard and the big guard are dead.</summary>
public sealed class Level334 : SlayLevel
{
    public required EnemyBase guard1, big1;

    protected override IEnumerable<EnemyBase> Beasts => [guard1, big1];
}
