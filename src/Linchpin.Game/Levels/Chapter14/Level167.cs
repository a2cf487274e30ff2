using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>No pin has a reaction; the girl cheers when the hero reaches her, and the bruiser must be dead.</summary>
public sealed class Level167 : GoalRescueLevel
{
    public required Enemy8 enemy8;

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead;
}
