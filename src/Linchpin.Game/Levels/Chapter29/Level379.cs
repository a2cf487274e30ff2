using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>
/// Pin 1 sends the hero left; he turns where the first stage is passed, and goes back right once the rope is cut.
/// Once both zombies are dead and pin 2 is out, he sets off right again unless he is at the goal. Won at the goal
/// once the pupil is dead.
/// </summary>
public sealed class Level379 : StagedLevel
{
    public required EnemyBase zombieBigSchool;
    public required EnemyBase zombieSchool;
    public required RopeLine ropeLine;

    protected override bool IsPart1Open => ropeLine.ropeIsCut;

    public override bool CheckWinLevel() => IsUndecided && isDone && zombieSchool.isDead;

    public override void StartGame()
    {
        base.StartGame();
        Run(OnceCut(ropeLine, CheckPart1Done));
        Run(CheckPart1AndKillEnemy());
    }

    public override void PullOut()
    {
        LatchOut(2);
        if (JustOut(1))
            HeroRuns(DIRECTION.Left);
    }

    Routine CheckPart1AndKillEnemy()
    {
        yield return Wait.Until(() => part1Done && AllDead(zombieBigSchool, zombieSchool) && isKey2Done);
        yield return Wait.Seconds(0.8f);
        if (!isDone)
            HeroRuns(DIRECTION.Right);
    }
}
