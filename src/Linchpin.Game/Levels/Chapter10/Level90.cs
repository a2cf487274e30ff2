using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter10;

/// <summary>Each of the first two pins lets a stuntman out. Both must fall.</summary>
public sealed class Level90 : LevelBase
{
    public required Enemy6 enemy6_1, enemy6_2;

    bool isKey1Done, isKey2Done;

    public override void PullOut()
    {
        if (JustOut(2, ref isKey2Done))
            enemy6_2.AttackRight(2);
        if (JustOut(1, ref isKey1Done))
            enemy6_1.AttackRight(2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy6_1.isDead && enemy6_2.isDead;
}
