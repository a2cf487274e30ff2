using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>Pin 3 sends the hero right, once. Won at the goal, judged the first time he reaches it alive.</summary>
public sealed class Level363 : HookLevel
{
    public void SetDone()
    {
        if (IsHeroAlive)
            Arrive(Judge.Once);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public override void PullOut()
    {
        if (JustOut(3))
            HeroRuns(DIRECTION.Right);
    }
}
