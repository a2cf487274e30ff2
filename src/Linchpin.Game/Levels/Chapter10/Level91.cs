using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter10;

/// <summary>The stuntman sets off once pins 1 and 3 are out, and must fall.</summary>
public sealed class Level91 : LevelBase
{
    public required Enemy6 enemy6;

    bool isKey1Done;

    public override void PullOut()
    {
        if (AreOut(1, 3) && Latch(ref isKey1Done))
            enemy6.AttackRight(2);
    }

    public override bool CheckWinLevel() => IsUndecided && enemy6.isDead;
}
