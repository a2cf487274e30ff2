using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>No pin gives an order here: the level is won once the bruiser and the bandit are dead.</summary>
public sealed class Level198 : LevelBase
{
    public required Enemy8 enemy8;
    public required Enemy2 enemy2;

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead && enemy2.isDead;
}
