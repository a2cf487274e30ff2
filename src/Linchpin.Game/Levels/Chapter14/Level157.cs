using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter14;

/// <summary>Pin 1 sends the hero running left while he lives; the level is won once the ghost is dead.</summary>
public sealed class Level157() : RunLevel(DIRECTION.Left, speed: 3)
{
    public required Enemy9 enemy9;

    protected override bool IsWayOpen => IsOut(1) && IsHeroAlive;

    public override bool CheckWinLevel() => IsUndecided && enemy9.isDead;
}
