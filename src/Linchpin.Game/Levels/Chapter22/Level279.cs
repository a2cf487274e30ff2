using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>With pins 1 and 2 out and the hero alive, he runs right. Won at the goal.</summary>
public sealed class Level279 : HookLevel
{
    public override void PullOut()
    {
        if (JustOut(1) | JustOut(2))
            RunIfLatched(DIRECTION.Right, 1, 2);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;

    public void SetDone() => Arrive(Judge.Always);
}
