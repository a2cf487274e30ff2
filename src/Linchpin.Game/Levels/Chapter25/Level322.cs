using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// Pin 3 sends the hero right, once, but only while pin 1 is still in. The goal hook stops him the first time.
/// Won with the guard and the big guard dead and the goal reached.
/// </summary>
public sealed class Level322 : BigGuardLevel
{
    public override bool CheckWinLevel() => base.CheckWinLevel() && isDone;

    public void CheckKey13Done() => RunIfLatched(DIRECTION.Right, 3);

    public void SetDone() => Arrive(Judge.Always, Arrival.Stops);

    public override void PullOut()
    {
        if (!IsOut(1) && JustOut(3))
            _PlayerRunRight(2);
    }
}
