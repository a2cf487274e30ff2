using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>
/// Pin 1 has the gangster shoot right once, while he and the girl live; with pins 2 and 4 out as well the hero runs
/// left.
/// </summary>
public sealed class Level194 : GoalRescueLevel
{
    public required Enemy10 enemy10;

    bool isPlayerRun, isKey1Done;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        if (AreOut(2, 4) && IsHeroAlive && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Left, 3);
        // The latch, not the gunman, keeps this to one shot: every later pull finds it set.
        if (!enemy10.isDead && !girl.isDead && Latch(ref isKey1Done))
            enemy10.Attack(800, DIRECTION.Right, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy10.isDead;
}
