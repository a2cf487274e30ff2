/*
 * Pin 4 starts only enemy3_2, and enemy3_1 gets no order here, yet CheckWinLevel holds back the
 * win until both are dead.
 */
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>Both crabs must die. Pin 4 lets the second out.</summary>
public sealed class Level88 : LevelBase
{
    public required Enemy3 enemy3_1, enemy3_2;

    bool isKey4Done;

    public override void PullOut()
    {
        if (JustOut(4, ref isKey4Done))
            enemy3_2.AttackLeft(2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy3_1.isDead && enemy3_2.isDead;
}
