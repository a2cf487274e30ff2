using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>Won at the girl; the girl cheers.</summary>
public sealed class Level342 : RescueHookLevel
{
    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void CheckDone() => Arrive(Judge.IfBound);
}
