/*
 * Drives two enemies and the hero from three pins, partly through delayed steps. Pin 2 starts a
 * chain: StopRun halts the hero after 0.5 seconds, then CaseSpecialEnemy runs him right 2 seconds
 * later if pin 1 is out by then. Pin 3 starts IEPull, which turns enemy6_2 round after 3 seconds.
 */
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Levels.Chapter10;

/// <summary>One stuntman goes for the girl (pin 1) or the hero (pin 2); the other (pin 3) doubles back.</summary>
public sealed class Level93 : LevelBase
{
    public required Enemy6 enemy6_1, enemy6_2;
    public required Girl girl;

    bool isKey1Done, isKey2Done, isKey3Done, isPlayerRun;

    bool AreBothDead => enemy6_1.isDead && enemy6_2.isDead;

    public override void PullOut()
    {
        if (IsOut(1) && AreBothDead)
            HeroRuns(DIRECTION.Right);
        if (JustOut(1, ref isKey1Done))
            enemy6_1.AttackRight(2);
        if (JustOut(2, ref isKey2Done))
        {
            enemy6_1.AttackLeft(2);
            HeroRuns(DIRECTION.Right);
            After(0.5f, StopRun);
        }
        if (AreOut(1, 2) && Latch(ref isPlayerRun))
            HeroRuns(DIRECTION.Right);
        if (JustOut(3, ref isKey3Done))
        {
            enemy6_2.AttackLeft(2);
            Run(IEPull());
        }
    }

    public override bool CheckWinLevel() => IsUndecided && AreBothDead;

    public override void LevelDone()
    {
        base.LevelDone();
        Cheer(girl);
    }

    Routine IEPull()
    {
        yield return Wait.Seconds(3);
        // The enemy stops even if the hero is dead; only the way back needs him alive.
        enemy6_2.StopAttack();
        if (IsHeroAlive)
            enemy6_2.AttackRight(2);
    }

    void StopRun()
    {
        if (IsHeroAlive)
            player.StopMove();
        After(2, CaseSpecialEnemy);
    }

    void CaseSpecialEnemy()
    {
        // If pin 1 came out before StopRun, that run was cut short, so this starts him again.
        if (isKey1Done)
            HeroRuns(DIRECTION.Right);
    }
}
