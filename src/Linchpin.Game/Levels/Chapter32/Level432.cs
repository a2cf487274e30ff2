using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// A second after pin 2 the hero runs left; pin 3 only latches, and the bell sends him on once pins 2 and 3 are out.
/// Won at the finish.
/// </summary>
public sealed class Level432 : RaceLevel
{
    public override void PullOut()
    {
        Countdown(2, DIRECTION.Left);
        LatchOut(3);
    }

    public void CheckKey23Done() => RunIfLatched(DIRECTION.Left, 2, 3);
}
