using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter10;

/// <summary>Won once the stuntman has fallen.</summary>
public sealed class Level99 : LevelBase
{
    public required Enemy6 enemy6;

    public override bool CheckWinLevel() => IsUndecided && enemy6.isDead;
}
