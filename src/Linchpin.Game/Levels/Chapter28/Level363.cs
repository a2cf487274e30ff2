using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>Pin 3 sends the hero right, once. Won at the goal, judged the first time he reaches it alive.</summary>
public sealed class Level363 : HookLevel
{
    /// <summary>A dead hero carried to the goal reaches nothing.</summary>
    public void SetDone()
    {
        if (!IsHeroAlive)
            return;
        Arrive(Judge.Once);
    }

    public override void PullOut()
    {
        if (JustOut(3))
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
