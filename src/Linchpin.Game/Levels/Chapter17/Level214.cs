using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>Won once the zombie is dead and nothing draws the hero towards space any more.</summary>
public sealed class Level214 : LevelBase
{
    public required Enemy1 enemy;

    public override bool CheckWinLevel() => IsUndecided && enemy.isDead && !player.isHale;

    public override void OnEventWinLevel() => OnInvokeEvent();
}
