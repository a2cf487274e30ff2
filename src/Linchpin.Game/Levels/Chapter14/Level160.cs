using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>No pin has a reaction; the level is won once the ghost is dead, and the girl cheers.</summary>
public sealed class Level160 : RescueLevel
{
    public required Enemy9 enemy9;

    public override bool CheckWinLevel() => IsUndecided && enemy9.isDead;
}
