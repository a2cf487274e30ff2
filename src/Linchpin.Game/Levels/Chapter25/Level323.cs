using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>The pins work the scene alone; won once both guards are dead, after which the hero leaves left.</summary>
public sealed class Level323 : LevelBase
{
    public required EnemyBase guard1, guard2;

    public override void StartGame()
    {
        base.StartGame();
        winRunDirection = DIRECTION.Left;
    }

    public override void PullOut()
    {
    }

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead && guard2.isDead;
}
