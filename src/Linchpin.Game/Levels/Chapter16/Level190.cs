using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>
/// Pin 1 sends the bandit right; with pins 2 and 3 out as well the hero runs left to the girl, both being alive.
/// </summary>
public sealed class Level190 : GoalRescueLevel
{
    public required Enemy2 enemy2;

    bool isPlayerRun, isKey1Done;

    public override void PullOut()
    {
        if (!IsOut(1))
            return;
        if (AreOut(2, 3) && IsHeroAlive && !girl.isDead && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Left, 3);
        if (!enemy2.isDead && Latch(ref isKey1Done))
            enemy2.AttackRight(3);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead;
}
