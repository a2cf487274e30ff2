using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter27;

/// <summary>
/// Pin 2 can go back in, and its latch follows it. Every pull that finds pin 3 out and pin 2 in sends the hero left.
/// Won at the goal.
/// </summary>
public sealed class Level353 : RuinsLevel
{
    protected override Judge GoalJudge => Judge.IfBound;

    protected override Arrival GoalArrival => Arrival.Stops;

    public override void PullOut()
    {
        _ = Tracks(2);
        if (IsOut(3) && !isKey3Done && !isKey2Done)
            HeroRuns(DIRECTION.Left, 3);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
