using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter15;

/// <summary>Pin 4 sends the hero right, and pin 2 the burglar left. The burglar must fall.</summary>
public sealed class Level177 : GoalRescueLevel
{
    public required Enemy2 enemy2;

    bool isPlayerRun, isKey2Done;

    public override void PullOut()
    {
        if (IsOut(4) && IsHeroAlive && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Right, 2);
        if (IsOut(2) && !enemy2.isDead && Latch(ref isKey2Done))
            enemy2.AttackLeft(2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy2.isDead;
}
