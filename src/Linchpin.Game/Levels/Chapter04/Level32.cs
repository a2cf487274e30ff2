using Linchpin.Engine.Timing;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter04;

/// <summary>
/// Pin 2 sends the crab right, but 1.2 s later it stops and turns back left. Every later pull while pin 2 is gone
/// halts it once more and sends it left again.
/// </summary>
public sealed class Level32 : CrabLevel
{
    public override void PullOut()
    {
        if (!IsOut(2))
            return;
        enemy3.AttackRight(2);
        Run(IEPullOut());
    }

    Routine IEPullOut()
    {
        yield return Wait.Seconds(1.2f);
        enemy3.StopAttack();
        enemy3.AttackLeft(2);
    }
}
