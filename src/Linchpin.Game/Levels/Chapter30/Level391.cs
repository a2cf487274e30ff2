using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter30;

/// <summary>
/// Pin 2 sends the hero right the first time it is out; pin 3 only latches. Won once the three are dead.
/// </summary>
public sealed class Level391 : StagedLevel
{
    public required EnemyBase zombieSchool, zombieSchool2, zombieBigSchool;

    public override void PullOut()
    {
        if (JustOut(2))
            HeroRuns(DIRECTION.Right);
        LatchOut(3);
    }

    public override bool CheckWinLevel() =>
        IsUndecided && zombieSchool.isDead && zombieSchool2.isDead && zombieBigSchool.isDead;
}
