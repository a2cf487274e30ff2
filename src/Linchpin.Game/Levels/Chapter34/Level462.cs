using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// The last of the tomb. Pin 1 only latches; the second of pins 2 and 3 to come out sends the hero right. Won at the
/// goal, which strikes the robber down.
/// </summary>
public sealed class Level462 : RobberLevel
{
    public override void PullOut()
    {
        LatchOut(1);
        if (JustOut(2) | JustOut(3))
            CheckKey23Done();
    }

    public void CheckKey23Done() => RunIfLatched(DIRECTION.Right, 2, 3);

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
