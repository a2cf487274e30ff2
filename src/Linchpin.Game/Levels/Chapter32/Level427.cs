using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// Pins 2, 3 and 1 only latch; the first stage sends the hero right once pin 1 is out. Won at the finish.
/// </summary>
public sealed class Level427 : RaceLevel
{
    public override void PullOut() => LatchOut(2, 3, 1);
}
