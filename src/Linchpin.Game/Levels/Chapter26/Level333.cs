using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter26;

/// <summary>
/// The hero runs right once the way is clear: with the three guards dead, pin 4 out and the goal reached, or with
/// the first big guard dead and pins 2 and 4 out. Each sends him once. Won once all five are dead.
/// </summary>
public sealed class Level333 : HookLevel
{
    public required EnemyBase guard1, guard2, guard3, big1, big2;

    bool AreGuardsDead => guard1.isDead && guard2.isDead && guard3.isDead;

    public override void PullOut()
    {
        if (AreGuardsDead && IsOut(4) && isDone && Latch(ref isKey4Done))
            HeroRuns(DIRECTION.Right);
        if (big1.isDead && AreOut(2, 4) && Latch(ref isKey2Done))
            HeroRuns(DIRECTION.Right);
    }

    public override bool CheckWinLevel() => IsUndecided && AreGuardsDead && big1.isDead && big2.isDead;

    /// <summary>A second later, the hero runs right if the guards are dead and pins 4 and 2 are out.</summary>
    public void CheckKey4() => RunLater(() => AreGuardsDead);

    /// <summary>The same, with the first big guard dead in place of the guards.</summary>
    public void CheckKeyRope() => RunLater(() => big1.isDead);

    public void CheckDone() => Arrive(Judge.IfBound, Arrival.Stops);

    void RunLater(Func<bool> isClear) => After(1, () =>
    {
        if (isClear() && AreOut(4, 2))
            HeroRuns(DIRECTION.Right);
    });
}
