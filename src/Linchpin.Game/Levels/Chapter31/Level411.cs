using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>
/// Pin 2 coming out sends the hero left at 1.5, pin 1 the rival on the attack right at 1.5. At the goal the rival
/// gives up and lives; the scene calls the marshal off.
/// </summary>
public sealed class Level411 : RivalAndMarshalLevel
{
    public override void PullOut()
    {
        RunOnceOut(2, DIRECTION.Left, 1.5f);
        if (JustOut(1))
            squidPlayer.AttackRight(1.5f);
    }

    protected override void OnGoal() => squidPlayer.StopAttack();
}
