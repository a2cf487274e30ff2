using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// The hero starts turned round. Pins 2 and 1 only latch; the starter sends him right once both are out. Won at the
/// finish.
/// </summary>
public sealed class Level423 : RaceLevel
{
    public override void PullOut() => LatchOut(2, 1);

    public void CheckKey12Done() => RunIfLatched(DIRECTION.Right, 1, 2);
}
