using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter21;

/// <summary>
/// Pins 2 and 3 together send the hero right. Pin 4 sends him right again, but only once the scene has armed it
/// through <see cref="CheckKey4"/>; armed with the pin already out, he goes at once. Won with the devil dead, pins 2 to
/// 4 out and the goal reached.
/// </summary>
public sealed class Level264 : HookLevel
{
    public required EnemyBase redEvil;

    public void CheckKey4() => Arm(4, () => _PlayerRunRight(2));

    public void CheckKey4Done()
    {
        if (isKey4Done && isCheck)
            _PlayerRunRight(2);
    }

    public void CheckIsDone() => Arrive(Judge.IfBound);

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead && Latched(2, 3, 4) && isDone;

    public override void PullOut()
    {
        if (JustOut(2) | JustOut(3))
            RunIfLatched(DIRECTION.Right, 2, 3);
        if (JustOut(4) && isCheck)
            _PlayerRunRight(2);
    }
}
