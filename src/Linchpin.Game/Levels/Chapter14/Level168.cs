using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>Pin 4 sends the hero running right while he lives; the level is won once the burglar is dead.</summary>
public sealed class Level168() : RunLevel(DIRECTION.Right, speed: 3)
{
    public required Enemy2 enemy2;

    protected override bool IsWayOpen => IsOut(4) && IsHeroAlive;

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead;
}
