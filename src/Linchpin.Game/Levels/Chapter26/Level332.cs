using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// Pins 2 and 4 out together send the hero right, when the second of them comes out. Won once the three guards are
/// dead.
/// </summary>
public sealed class Level332 : FortressLevel
{
    public required EnemyBase guard1, guard2, guard3;

    public override void PullOut()
    {
        LatchOut(1);
        LatchOut(3);
        if (SecondOut(2, 4))
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && guard1.isDead && guard2.isDead && guard3.isDead;

    public void CheckKey24Done() => RunIfLatched(DIRECTION.Right, 2, 4);

    public void SetDone() => Arrive(Judge.Always, Arrival.Stops | Arrival.Cheers, delay: 1.5f);
}
