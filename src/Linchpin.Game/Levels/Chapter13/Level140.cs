using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>
/// Pin 3 with pin 1 sends the hero left, the crossbow firing 0.4 s later; with pin 2 it sends the bruiser right,
/// the crossbow firing a second later. Won once the bruiser is dead.
/// </summary>
public sealed class Level140 : RescueLevel
{
    public required Enemy8 enemy8;
    public Crossbow? crossbow;

    bool isKey1Done, isKey2Done;

    public override void PullOut()
    {
        if (AreOut(1, 3) && IsHeroAlive && Latch(ref isKey1Done))
        {
            HeroRuns(DIRECTION.Left, 3);
            Run(IEPullKey2(0.4f));
        }
        if (AreOut(2, 3) && !enemy8.isDead && Latch(ref isKey2Done))
        {
            enemy8.Attack(2, ATTACKDIRECTION.Right, 0, 0);
            Run(IEPullKey2(1));
        }
    }

    Routine IEPullKey2(float time)
    {
        yield return Wait.Seconds(time);
        crossbow?.Attack();
    }

    public override bool CheckWinLevel() => IsUndecided && enemy8.isDead;
}
