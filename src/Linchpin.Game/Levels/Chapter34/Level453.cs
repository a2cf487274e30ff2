using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// Pins 1 and 2 only latch; pin 5 sends the hero right, once, if he has already reached the first stage, and the
/// first stage sends him on once pin 5 is out. Won at the goal, which strikes the robber down.
/// </summary>
public sealed class Level453 : RobberLevel
{
    public override void PullOut()
    {
        LatchOut(2, 1);
        StageGate(5, DIRECTION.Right);
    }
}
