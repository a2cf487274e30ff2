using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>No pin has a reaction; the level is won once the ghost is dead.</summary>
public sealed class Level155 : LevelBase
{
    public required Enemy9 enemy9;

    public override bool CheckWinLevel() => IsUndecided && enemy9.isDead;
}
