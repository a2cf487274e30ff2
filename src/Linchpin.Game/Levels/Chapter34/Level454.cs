using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter34;

/// <summary>
/// Pin 2 only latches; pin 1 sends the hero left, once, if he has already reached the first stage. Won at the goal,
/// which strikes the robber down.
/// </summary>
public sealed class Level454 : RobberLevel
{
    public override void PullOut()
    {
        StageGate(1, DIRECTION.Left);
        LatchOut(2);
    }
}
