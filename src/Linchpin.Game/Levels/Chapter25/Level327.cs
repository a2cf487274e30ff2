using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter25;

/// <summary>
/// Pin 2 sends the hero right, once; pin 4 does so too, once the scene has armed it through <see cref="CheckKey4"/>.
/// The goal hook stops him the first time. Won with the guard and the big guard dead and the goal reached.
/// </summary>
public sealed class Level327 : BigGuardLevel
{
    public void CheckKey1Done() => RunIfLatched(DIRECTION.Right, 2);

    public void CheckKey4Done() => RunIfLatched(DIRECTION.Right, 4);

    public void CheckKey4() => Arm(4, () => _PlayerRunRight(2));

    public void SetDone() => Arrive(Judge.Always, Arrival.Stops);

    public override void PullOut()
    {
        if (JustOut(2))
            _PlayerRunRight(2);
        if (isCheck && JustOut(4))
            _PlayerRunRight(2);
    }

    public override bool CheckWinLevel() => base.CheckWinLevel() && isDone;
}
