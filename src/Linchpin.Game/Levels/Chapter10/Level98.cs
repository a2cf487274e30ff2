using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter10;

/// <summary>Pins 4 and 5 send the hero for a weapon. Pin 2 frees the stuntman, whom he meets only if armed.</summary>
public sealed class Level98 : LevelBase
{
    public required Enemy6 enemy6;

    bool isKey2Done, isKey4Done;

    public override void PullOut()
    {
        if (AreOut(4, 5) && Latch(ref isKey4Done))
            HeroRuns(DIRECTION.Right, 3);
        if (!JustOut(2, ref isKey2Done))
            return;
        if (player.isOnWeapon)
            HeroRuns(DIRECTION.Left);
        enemy6.Attack(2, ATTACKDIRECTION.Right, 2, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy6.isDead;

    public void _PlayerRunLeft() => HeroRuns(DIRECTION.Left);
}
