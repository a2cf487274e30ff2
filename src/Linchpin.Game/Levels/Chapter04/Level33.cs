using Linchpin.Engine.Timing;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter04;

/// <summary>
/// 1 s after any pull the crab scuttles left, if pin 2 is gone by then. Every pull starts its own wait.
/// </summary>
public sealed class Level33 : CrabLevel
{
    public override void PullOut() => Run(IEPullOut());

    Routine IEPullOut()
    {
        yield return Wait.Seconds(1);
        if (IsOut(2))
            enemy3.AttackLeft(2);
    }
}
