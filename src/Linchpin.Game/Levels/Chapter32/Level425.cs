using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>
/// Whichever of pins 2 and 3 comes out second sends the hero left; pin 1 only latches. The first stage sends him back
/// right. Won at the finish, and only once the marshal is dead.
/// </summary>
public sealed class Level425 : RaceLevel
{
    public required EnemyBase squidGuard;

    public override void PullOut()
    {
        if (SecondOut(2, 3))
            HeroRuns(DIRECTION.Left);
        LatchOut(1);
    }

    public override bool CheckWinLevel() => base.CheckWinLevel() && squidGuard.isDead;
}
