using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter16;

/// <summary>
/// Pin 1 has the outlaw shoot left at once, and pin 4 a second time 1.5 s later, each once while he and the hero
/// live. With pins 1, 2 and 4 out the hero runs right, he and the girl being alive.
/// </summary>
public sealed class Level199 : GoalRescueLevel
{
    public AssasinGun? assasinGun;

    bool isPlayerRun, isKey1Done, isKey4Done;

    bool CanShoot => assasinGun is { isDead: false } && IsHeroAlive;

    public override void PullOut()
    {
        if (IsOut(1))
        {
            if (AreOut(2, 4) && IsHeroAlive && !girl.isDead && Latch(ref isPlayerRun))
                HeroRuns(DIRECTION.Right, 3);
            if (CanShoot && Latch(ref isKey1Done))
                assasinGun!.Attack(800, DIRECTION.Left, 0, 0);
        }
        if (IsOut(4) && CanShoot && Latch(ref isKey4Done))
            Run(IEAssassinGunAttack(1.5f));
    }

    Routine IEAssassinGunAttack(float time)
    {
        yield return Wait.Seconds(time);
        assasinGun?.Attack(800, DIRECTION.Left, 0, 0);
    }

    public override bool CheckWinLevel() => IsUndecided && assasinGun is { isDead: true };
}
