using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>Pin 1 sends the burglar right; pin 2 sends the hero right to the girl. The burglar must fall.</summary>
public sealed class Level169 : GoalRescueLevel
{
    public required Enemy2 enemy2;

    bool isKey1Done, isKey2Done;

    public override void PullOut()
    {
        if (IsOut(1) && !enemy2.isDead && Latch(ref isKey1Done))
            enemy2.Attack(3, ATTACKDIRECTION.Right, 0, 0);
        if (IsOut(2) && IsHeroAlive && Latch(ref isKey2Done))
            HeroRuns(DIRECTION.Right, 3);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead;
}
