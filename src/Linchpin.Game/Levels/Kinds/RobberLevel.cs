using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Kinds;

/// <summary>
/// A staged level at the dig or in the royal tomb with a robber ahead of the hero: reaching the goal strikes the robber
/// down, and wins.
/// </summary>
public abstract class RobberLevel : StagedLevel
{
    public required EnemyBase treasureThief;

    protected override void OnGoal() => HeroKills(treasureThief);

    public override bool CheckWinLevel() => IsUndecided && isDone;

    /// <summary>
    /// Every 0.2 s while the level is undecided: a standing hero (inside <paramref name="where"/>, if given) runs
    /// left once treasure lies in <paramref name="treasure"/>'s zone. Nothing sends him off under the win screen.
    /// </summary>
    protected Routine SendForTreasure(DetectObjectStay treasure, DetectPlayerStay? where = null) => Poll(0.2f, () =>
    {
        if (!player.isMove && where is not { isPlayerStay: false } && treasure.total > 0)
            HeroRuns(DIRECTION.Left);
        return false;
    });
}

/// <summary>
/// A <see cref="RobberLevel"/> with two gates: pin 1 only latches, and the second of pins 2 and 3 to come out sends
/// the hero right, as does <see cref="CheckKey23Done"/> once both are latched.
/// </summary>
public abstract class TwoGateLevel : RobberLevel
{
    public override void PullOut()
    {
        LatchOut(1);
        if (JustOut(2) | JustOut(3))
            CheckKey23Done();
    }

    public void CheckKey23Done() => RunIfLatched(DIRECTION.Right, 2, 3);
}

/// <summary>
/// A <see cref="RobberLevel"/> whose pins 1 and 2 only latch: the first stage sends the hero on once pin 1 is out.
/// </summary>
public abstract class LatchedRobberLevel : RobberLevel
{
    public override void PullOut() => LatchOut(2, 1);
}
