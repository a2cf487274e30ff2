using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>The pins work the scene alone; won once the two guards and the big guard are all dead.</summary>
public sealed class Level324 : SlayLevel
{
    public required EnemyBase guard1;
    public required SpyGuardBig guard2;
    public required EnemyBase guard3;

    protected override IEnumerable<EnemyBase> Beasts => [guard1, guard2, guard3];
}
