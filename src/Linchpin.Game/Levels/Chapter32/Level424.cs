using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// The hero starts turned round, and pin 1 sends him left. Pin 2 only latches; pin 3 sends him right once he has
/// passed the first stage, and passing it with pin 3 out sends him right as well. Won at the finish.
/// </summary>
public sealed class Level424 : RaceLevel
{
    public void CheckKey12Done() => RunIfLatched(DIRECTION.Right, 1, 2);

    public override void PullOut()
    {
        LatchOut(2);
        StageGate(3, DIRECTION.Right);
        if (JustOut(1))
            HeroRuns(DIRECTION.Left);
    }
}
