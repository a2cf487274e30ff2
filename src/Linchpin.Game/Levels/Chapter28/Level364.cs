using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>The pins work the scene alone. Won once the hero has reached the girl.</summary>
public sealed class Level364 : MeetingLevel
{
    public override bool CheckWinLevel() => IsUndecided && isDone;
}
