using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter28;

/// <summary>
/// Pin 1 latches; pin 3 out after it sends the hero right, fast, a second later, once. Won with the clicker dead and
/// the goal reached; the girl cheers.
/// </summary>
public sealed class Level366 : RescueHookLevel
{
    public required EnemyBase clicker1;

    public override void PullOut()
    {
        LatchOut(1);
        if (isKey1Done && JustOut(3))
            After(1, () => HeroRuns(DIRECTION.Right, 3));
    }

    public void FlipStop() => HeroTurns();

    public void CheckDone() => Arrive(Judge.IfBound, Arrival.Stops);

    public override bool CheckWinLevel() => IsUndecided && clicker1.isDead && isDone;
}
