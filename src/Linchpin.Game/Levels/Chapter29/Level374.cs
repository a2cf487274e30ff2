using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>
/// Pins 2 and 5 out together send the hero right; pins 3 and 4 out together send him on, once the first stage is
/// passed. Won once the three pupils are dead and the first stage is passed.
/// </summary>
public sealed class Level374 : StagedLevel
{
    public required EnemyBase zombieSchool, zombieSchool2, zombieSchool3;

    public override bool CheckWinLevel() =>
        IsUndecided && part1Done && AllDead(zombieSchool, zombieSchool2, zombieSchool3);

    public override void PullOut()
    {
        if (JustOut(2) | JustOut(5))
            CheckKey25Done();
        LatchOut(1);
        if (JustOut(3) | JustOut(4))
            CheckPart1Done();
    }

    public void CheckKey25Done() => RunIfLatched(DIRECTION.Right, 2, 5);
}
