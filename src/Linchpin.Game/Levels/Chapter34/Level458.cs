using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// Pins 1, 2, 4 and 5 are the tomb's four locks: the last of them to come out, in any order, sends the hero right.
/// Won at the goal, which strikes the robber down.
/// </summary>
public sealed class Level458 : RobberLevel
{
    public override void PullOut()
    {
        if (JustOut(2) | JustOut(1) | JustOut(4) | JustOut(5))
            CheckKey1245Done();
    }

    public void CheckKey1245Done() => RunIfLatched(DIRECTION.Right, 1, 2, 4, 5);
}
