using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>
/// Once pin 1 has been seen out, every pull that finds pin 2 out sends the hero right. Won at the goal.
/// </summary>
public sealed class Level343 : HookLevel
{
    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(27);
    }

    public override void PullOut()
    {
        LatchOut(1);
        if (IsOut(2) && isKey1Done)
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void CheckDone() => Arrive(Judge.Always);
}
