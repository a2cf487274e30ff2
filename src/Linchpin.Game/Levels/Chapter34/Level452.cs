using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// Pins 1 and 2 only latch; the first stage sends the hero on once pin 1 is out. The spikes are harmless once more
/// than eight stones cover them. Won at the goal.
/// </summary>
public sealed class Level452 : StoneTrapLevel
{
    public override void PullOut() => LatchOut(2, 1);

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
