using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter31;

/// <summary>
/// Pin 2 latches; pin 1 coming out sends the hero right at once. At the goal the rival gives up the chase and lives.
/// </summary>
public sealed class Level410 : RivalLevel
{
    public override void PullOut()
    {
        LatchOut(2);
        RunOnceOut(1, DIRECTION.Right);
    }

    protected override void OnGoal() => squidPlayer.StopAttack();
}
