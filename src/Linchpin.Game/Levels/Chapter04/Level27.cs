using Linchpin.Game.Enemies;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter04;

/// <summary>Once pins 2 and 3 are both gone, the crab makes a dash to the right and stops after 2.5 s.</summary>
public sealed class Level27 : CrabLevel
{
    public override void PullOut()
    {
        if (AreOut(2, 3))
            enemy3.Attack(2, ATTACKDIRECTION.Right, 2.5f, 0);
    }
}
