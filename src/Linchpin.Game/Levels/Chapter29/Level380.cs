using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter29;

/// <summary>
/// Once the bat's rope is cut and the first stage passed, half a second later the hero walks left, slowly. Won once
/// both pupils are dead.
/// </summary>
public sealed class Level380 : StagedLevel
{
    public required EnemyBase zombieSchool1;
    public required EnemyBase zombieSchool2;
    public required RopeLine baseballRope;

    public override bool CheckWinLevel() => IsUndecided && AllDead(zombieSchool1, zombieSchool2);

    public override void StartGame()
    {
        base.StartGame();
        Run(CheckPart1());
    }

    public override void PullOut() => LatchOut(1);

    Routine CheckPart1()
    {
        yield return Wait.Until(() => baseballRope.ropeIsCut && part1Done);
        yield return Wait.Seconds(0.5f);
        _PlayerRunLeft(1.4f);
    }
}
