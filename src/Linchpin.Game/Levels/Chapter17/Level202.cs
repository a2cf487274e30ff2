using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter17;

/// <summary>Won once nothing draws the hero towards a hole in the hull any more.</summary>
public sealed class Level202 : LevelBase
{
    public override bool CheckWinLevel() => IsUndecided && !player.isHale;

    public override void OnEventWinLevel() => OnInvokeEvent();
}
