using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>The hero runs right the moment pins 1, 2 and 3 are all out, if he lives. The ghost must fall.</summary>
public sealed class Level173() : RunLevel(DIRECTION.Right, speed: 3)
{
    public required Enemy9 enemy9;

    protected override bool IsWayOpen => AreOut(1, 2, 3);

    public override bool CheckWinLevel() => IsUndecided && enemy9.isDead;
}
