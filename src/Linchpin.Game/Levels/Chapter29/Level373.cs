using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>The pins only open the way; cutting the rope sends the hero right. Won once the pupil is dead.</summary>
public sealed class Level373 : StagedLevel
{
    public required EnemyBase zombieSchool;
    public required RopeLine ropeLine;

    public override bool CheckWinLevel() => IsUndecided && zombieSchool.isDead;

    public override void StartGame()
    {
        base.StartGame();
        ShowChapter(29);
        Run(OnceCut(ropeLine, () => HeroRuns(DIRECTION.Right)));
    }
}
