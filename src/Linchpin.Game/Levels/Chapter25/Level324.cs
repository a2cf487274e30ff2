using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>The pins work the scene alone; won once the two guards and the big guard are all dead.</summary>
public sealed class Level324 : LevelBase
{
    public required EnemyBase guard1;
    public required SpyGuardBig guard2;
    public required EnemyBase guard3;

    public override void PullOut()
    {
    }

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead && guard2.isDead && guard3.isDead;
}
