using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// Pin 2 only latches. A second after pin 3 the hero runs right; pin 1 sends him right once he has passed the first
/// stage, and passing it with pin 1 out sends him on as well. Won at the finish.
/// </summary>
public sealed class Level426 : RaceLevel
{
    public override void PullOut()
    {
        LatchOut(2);
        Countdown(3, DIRECTION.Right);
        StageGate(1, DIRECTION.Right);
    }
}
