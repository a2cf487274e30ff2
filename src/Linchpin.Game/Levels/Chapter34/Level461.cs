using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// Pins 1 and 2 only latch; pin 5 sends the hero left, once, wherever he is. The spikes are harmless once more than
/// eight stones cover them. Won at the goal.
/// </summary>
public sealed class Level461 : StoneTrapLevel
{
    public override void PullOut()
    {
        LatchOut(2, 1);
        if (JustOut(5))
            HeroRuns(DIRECTION.Left);
    }

    public override bool CheckWinLevel() => IsUndecided && isDone;
}
