using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>No pin is answered here. The hero starts turned; won once both devils and the dragon are dead.</summary>
public sealed class Level281 : SlayLevel
{
    public required EnemyBase redEvil1, redEvil2, dragon;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    protected override IEnumerable<EnemyBase> Beasts => [redEvil1, redEvil2, dragon];
}
