using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>No pin has a reaction; the level is won once the burglar is dead.</summary>
public sealed class Level164 : LevelBase
{
    public required Enemy2 enemy2;

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead;
}
