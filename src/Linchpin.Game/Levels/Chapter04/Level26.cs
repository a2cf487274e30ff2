using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter04;

/// <summary>Pin 1 lets the crab scuttle left.</summary>
public sealed class Level26 : CrabLevel
{
    public override void PullOut()
    {
        if (IsOut(1))
            enemy3.AttackLeft(2);
    }
}
