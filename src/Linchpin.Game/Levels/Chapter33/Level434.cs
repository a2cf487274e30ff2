using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>The pins only let things fall; the level is won at the goal.</summary>
public sealed class Level434 : StagedLevel
{
    public override bool CheckWinLevel() => IsUndecided && isDone;
}
