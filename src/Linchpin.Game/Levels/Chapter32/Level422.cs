using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Kinds;

namespace Linchpin.Game.Levels.Chapter32;

/// <summary>Whichever of pins 1 and 2 comes out second sends the hero right. Won at the finish.</summary>
public sealed class Level422 : RaceLevel
{
    public override void PullOut()
    {
        if (SecondOut(2, 1))
            HeroRuns(DIRECTION.Right);
    }
}
