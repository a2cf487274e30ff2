using Linchpin.Game.Enemies.Specials;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter22;

/// <summary>
/// Pin 3 sends the hero left, but only once the scene has armed it through <see cref="CheckKey3"/>; armed with the
/// pin already out, he goes at once. Won with the devil dead and the goal reached.
/// </summary>
public sealed class Level272 : RescueHookLevel
{
    public required RedEvil redEvil;

    public override void PullOut()
    {
        if (isCheck && JustOut(3))
            _PlayerRunLeft(2);
    }

    public override bool CheckWinLevel() => IsUndecided && redEvil.isDead && isDone;

    public void CheckKey3() => Arm(3, () => _PlayerRunLeft(2));

    public void SetDone() => ReachGoal();
}
