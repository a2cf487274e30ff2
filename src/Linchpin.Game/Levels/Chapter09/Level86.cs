using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>The hero sets off with the last of six pins.</summary>
public sealed class Level86 : LevelBase
{
    bool isKey1Done;

    public override void PullOut()
    {
        if (AreOut(1, 2, 3, 4, 5, 6) && Latch(ref isKey1Done))
            HeroRuns(DIRECTION.Right);
    }
}
