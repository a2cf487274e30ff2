using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter13;

/// <summary>Pin 1 sends the bruiser left. Pin 2 fires the crossbow at once, pin 4 a second later.</summary>
public sealed class Level139 : CrossbowLevel
{
    bool isKey1Done, isKey2Done, isKey4Done;

    public override void PullOut()
    {
        if (IsOut(1) && !enemy8.isDead && Latch(ref isKey1Done))
            enemy8.Attack(2, ATTACKDIRECTION.Left, 0, 0);
        // A dead bruiser does not hold the crossbow back once his pin is out.
        if (IsOut(2) && (!enemy8.isDead || IsOut(1)) && Latch(ref isKey2Done))
            crossbow?.Attack();
        if (JustOut(4, ref isKey4Done))
            Run(IEFire(1));
    }
}
