using Linchpin.Engine.Timing;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter04;

/// <summary>
/// The crab is slow to wake: 7 s after any pull it scuttles right, if pin 2 is gone by then. Every pull starts its own
/// wait. The winner takes a run-up and leaves to the right.
/// </summary>
public sealed class Level29 : CrabLevel
{
    public override void PullOut() => Run(IEPullOut());

    Routine IEPullOut()
    {
        yield return Wait.Seconds(7);
        if (IsOut(2))
            enemy3.AttackRight(2);
    }

    public override Routine IEWinLevel() => IERunUpAndOut();
}
