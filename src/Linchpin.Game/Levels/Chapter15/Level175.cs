using Linchpin.Engine;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>
/// With pins 2 and 3 out the hero runs right a second later, once; and on every such pull the bruiser, while he
/// lives, charges at the girl two seconds later. He must fall.
/// </summary>
public sealed class Level175 : GoalRescueLevel
{
    public required Enemy8 enemy8;

    bool isPlayerRun;

    public override void PullOut()
    {
        if (!AreOut(2, 3))
            return;
        if (IsHeroAlive && Latch(ref isPlayerRun))
            Run(IEPlayerRun());
        // No latch: he is sent again on each pull, and ignores it while his last charge is under way.
        if (!enemy8.isDead)
            enemy8.Attack(5, TowardsGirl, 2, 2);
    }

    ATTACKDIRECTION TowardsGirl =>
        girl != null && girl.Position.X < enemy8.Position.X ? ATTACKDIRECTION.Left : ATTACKDIRECTION.Right;

    Routine IEPlayerRun()
    {
        yield return Wait.Seconds(1);
        Log.Info("===============> Player run!!!");
        HeroRuns(DIRECTION.Right, 3);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead;
}
