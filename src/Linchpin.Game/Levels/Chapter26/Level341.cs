using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>Won once both guards and both big guards are dead.</summary>
public sealed class Level341 : SlayLevel
{
    public required EnemyBase guard1, guard2, big1, big2;

    protected override IEnumerable<EnemyBase> Beasts => [guard1, guard2, big1, big2];
}
