using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>Nothing answers pin 3, but the level is won only once it is out and the dragon is dead.</summary>
public sealed class Level255 : LevelBase
{
    public required EnemyBase enemy;

    bool isKey3Done;

    public override void PullOut() => JustOut(3, ref isKey3Done);

    public override bool CheckWinLevel() => IsUndecided && enemy.isDead && isKey3Done;
}
