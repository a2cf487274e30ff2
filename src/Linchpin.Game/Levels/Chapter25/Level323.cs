using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>The pins work the scene alone; won once both guards are dead, after which the hero leaves left.</summary>
public sealed class Level323 : SlayLevel
{
    public required EnemyBase guard1, guard2;

    public override void StartGame()
    {
        base.StartGame();
        winRunDirection = DIRECTION.Left;
    }

    protected override IEnumerable<EnemyBase> Beasts => [guard1, guard2];
}
