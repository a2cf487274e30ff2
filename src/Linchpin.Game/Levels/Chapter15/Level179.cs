using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>Pin 1 sends the hero right. The bruiser must fall.</summary>
public sealed class Level179() : RunLevel(DIRECTION.Right, speed: 3)
{
    public required Enemy8 enemy8;

    protected override bool IsWayOpen => IsOut(1);

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead;
}
