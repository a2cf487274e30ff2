using Linchpin.Engine;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Game.Levels.Chapter06;

/// <summary>One bat climbs its shaft; both fly left once their gate is open, towards two crossbows.</summary>
public sealed class Level48 : LevelBase
{
    const float ClimbSeconds = 1.5f;

    public required Enemy7 enemy7_1, enemy7_2;
    public required Crossbow crossbow1, crossbow2;
    bool isKey1Done, isKey2Done, isKey3Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
        {
            if (IsOut(2))
            {
                Log.Info("=================> Attack left");
                enemy7_1.AttackLeft(3);
            }
            enemy7_2.AttackLeft(3);
        }
        if (JustOut(2, ref isKey2Done))
        {
            Log.Info("=================> Attack up");
            enemy7_1.Attack(2, ATTACKDIRECTION.Up, ClimbSeconds, 0);
            Run(IEKey2Done(ClimbSeconds, Pin(1)));
        }
        if (JustOut(3, ref isKey3Done))
        {
            crossbow1.Attack();
            crossbow2.Attack();
        }
    }

    Routine IEKey2Done(float timeDelay, KeyBase key1)
    {
        yield return Wait.Seconds(timeDelay);
        // The climb may end a tick after this wait does, and until then the bat would refuse to turn.
        while (enemy7_1 is { IsAttack: true, attackDirection: ATTACKDIRECTION.Up, isDead: false })
            yield return Wait.Frame;
        if (key1.isDone)
            enemy7_1.AttackLeft(3);
    }
}
