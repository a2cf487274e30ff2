using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>No pin has a reaction. The burglar must fall, and the girl cheers when the hero reaches her.</summary>
public sealed class Level180 : GoalRescueLevel
{
    public required Enemy2 enemy2;

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead;
}
