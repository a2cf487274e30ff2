using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>Pin 2 only latches; the starter's switch sends the hero off. Won at the finish.</summary>
public sealed class Level419 : RaceLevel
{
    public override void PullOut() => LatchOut(2);
}
