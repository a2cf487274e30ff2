using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// Pin 1 only latches; the second of pins 2 and 4 to come out sends the hero right. Won at the goal, which strikes
/// the robber down.
/// </summary>
public sealed class Level451 : RobberLevel
{
    public override void PullOut()
    {
        bool isSecond = JustOut(2);
        LatchOut(1);
        if (JustOut(4) | isSecond)
            CheckKey24Done();
    }

    public void CheckKey24Done() => RunIfLatched(DIRECTION.Right, 2, 4);
}
