using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter23;

/// <summary>
/// The hero starts facing left. Once pins 3 and 1 are both out he runs left, if he lives. Won at the goal.
/// </summary>
public sealed class Level286() : GolemLevel(isTurned: true)
{
    public override void PullOut()
    {
        if (AreOut(3, 1) && Latch(ref isKey3Done))
            CheckKey3Done();
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void SetDone() => Arrive(Judge.Always);

    void CheckKey3Done() => HeroRuns(DIRECTION.Left);
}
