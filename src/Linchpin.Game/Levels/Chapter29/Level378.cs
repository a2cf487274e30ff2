using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>
/// Pins 4 and 5 out together send the hero left at 3. Won once the coach is dead and the first stage is passed.
/// </summary>
public sealed class Level378 : StagedLevel
{
    public required EnemyBase zombieBigSchool;

    public override bool CheckWinLevel() => IsUndecided && zombieBigSchool.isDead && part1Done;

    public override void PullOut()
    {
        LatchOut(1, 3);
        if (JustOut(4) | JustOut(5))
            CheckKey45Done();
    }
}
