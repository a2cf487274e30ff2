using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>No pin gives an order here: the ghost must fall to what the pins let loose.</summary>
public sealed class Level176 : GoalRescueLevel
{
    public required Enemy9 ghost;

    public override bool CheckWinLevel() => IsUndecided && ghost.isDead;
}
