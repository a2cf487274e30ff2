using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter04;

/// <summary>Pin 3 lets the crab scuttle right. The winner takes a run-up and leaves to the right.</summary>
public sealed class Level28 : CrabLevel
{
    public override void PullOut()
    {
        if (IsOut(3))
            enemy3.AttackRight(2);
    }

    public override Routine IEWinLevel() => IERunUpAndOut();
}
