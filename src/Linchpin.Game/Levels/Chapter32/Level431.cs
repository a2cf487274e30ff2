using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>Pin 3 sends the hero right; the switches send him back left. Won at the finish.</summary>
public sealed class Level431 : RaceLevel
{
    public override void PullOut() => StartGate(3);
}
