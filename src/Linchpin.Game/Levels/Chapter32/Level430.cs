using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// No pin acts by itself and no rival runs: the switch sends the hero left, and he wins at the finish.
/// </summary>
public sealed class Level430 : StagedLevel
{
    public override bool CheckWinLevel() => IsUndecided && isDone;
}
