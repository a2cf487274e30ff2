using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter33;

/// <summary>
/// The last of pins 1, 2 and 3 to come out sends the hero right. Reaching the goal, he strikes the tomb robber down;
/// won there.
/// </summary>
public sealed class Level439 : RobberLevel
{
    public override void PullOut()
    {
        if (JustOut(2) && Latched(1, 3))
            HeroRuns(DIRECTION.Right);
        if (JustOut(3) && Latched(1, 2))
            HeroRuns(DIRECTION.Right);
        if (JustOut(1) && Latched(2, 3))
            HeroRuns(DIRECTION.Right);
    }

    public void CheckKey123Done() => RunIfLatched(DIRECTION.Right, 1, 2, 3);
}
