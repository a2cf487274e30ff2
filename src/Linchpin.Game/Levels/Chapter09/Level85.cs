using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>The hero sets off a second after the last of five pins.</summary>
public sealed class Level85 : LevelBase
{
    bool isKey1Done;

    public override void PullOut()
    {
        if (AreOut(1, 2, 3, 4, 5) && Latch(ref isKey1Done))
            Run(IEPlayerRun());
    }

    Routine IEPlayerRun()
    {
        yield return Wait.Seconds(1);
        HeroRuns(DIRECTION.Left);
    }
}
