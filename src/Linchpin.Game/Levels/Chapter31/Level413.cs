using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>
/// Pins 2 and 3 latch; pin 1 sends the hero on left once he has reached the first stage, and pin 4 sends him left at
/// once. Past the second stage, with pins 2 and 3 out, he turns back right. Won at the goal.
/// </summary>
public sealed class Level413 : MarshalLevel
{
    public override void PullOut()
    {
        LatchOut(2, 3);
        StageGate(1, DIRECTION.Left);
        RunOnceOut(4, DIRECTION.Left);
    }

    protected override bool TurnsBack => true;
}
