using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>The pins work the scene alone; won once both guards are dead.</summary>
public sealed class Level325 : LevelBase
{
    public required EnemyBase guard1, guard12;

    public override void PullOut()
    {
    }

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead && guard12.isDead;
}
