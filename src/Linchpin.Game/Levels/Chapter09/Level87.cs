using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>Once the way is open the hero goes if the jellyfish is dead; if not, it comes for him.</summary>
public sealed class Level87 : LevelBase
{
    public required Enemy5 enemy5;

    bool isKey2Done;

    public override void PullOut()
    {
        if (AreOut(2, 5) && enemy5.isDead && Latch(ref isKey2Done))
            HeroRuns(DIRECTION.Left);
        if (!AreOut(1, 2, 3, 5) || enemy5.isDead)
            return;
        enemy5.AttackRight(2);
        // A jellyfish takes a standing order for a spent sting, and would arrive harmless.
        enemy5.isAttack = false;
    }

    public override Routine IECheckWin(float _time)
    {
        if (enemy5.isDead)
            Run(base.IECheckWin(_time));
        yield break;
    }
}
