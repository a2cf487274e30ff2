using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>No pin is answered here. The hero starts turned; won once both devils and the dragon are dead.</summary>
public sealed class Level281 : LevelBase
{
    public required EnemyBase redEvil1, redEvil2, dragon;

    public override void StartGame()
    {
        base.StartGame();
        player.FlipX();
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil1.isDead && redEvil2.isDead && dragon.isDead;
}
