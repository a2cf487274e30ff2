using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>
/// Pin 3 with pin 1 sends the hero left, the crossbow firing 0.4 s later; with pin 2 it sends the bruiser right,
/// the crossbow firing a second later.
/// </summary>
public sealed class Level140 : CrossbowLevel
{
    bool isKey1Done, isKey2Done;

    public override void PullOut()
    {
        if (AreOut(1, 3) && IsHeroAlive && Latch(ref isKey1Done))
        {
            HeroRuns(DIRECTION.Left, 3);
            Run(IEFire(0.4f));
        }
        if (AreOut(2, 3) && !enemy8.isDead && Latch(ref isKey2Done))
        {
            enemy8.Attack(2, ATTACKDIRECTION.Right, 0, 0);
            Run(IEFire(1));
        }
    }
}
