using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// Pin 2 only latches. Pin 3 sends the hero right if he has passed the first stage; passing it with pin 3 out sends
/// him right as well. Won at the finish.
/// </summary>
public sealed class Level420 : RaceLevel
{
    public override void PullOut()
    {
        LatchOut(2);
        StageGate(3, DIRECTION.Right);
    }
}
