using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>Pin 3 sends the hero right, unless pin 1 came out first. Won once the coach is dead.</summary>
public sealed class Level377 : StagedLevel
{
    public required EnemyBase zombieBigSchool;

    public override bool CheckWinLevel() => IsUndecided && zombieBigSchool.isDead;

    public override void PullOut()
    {
        LatchOut(1);
        if (JustOut(3) && !isKey1Done)
            HeroRuns(DIRECTION.Right);
    }
}
