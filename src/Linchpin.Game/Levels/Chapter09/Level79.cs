/*
 * Runs the hero right on pin 1, keeping isKey1Done between PullOut calls against repeats.
 */
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Levels.Chapter09;

/// <summary>Pin 1 starts the hero.</summary>
public sealed class Level79 : LevelBase
{
    bool isKey1Done;

    public override void PullOut()
    {
        if (JustOut(1, ref isKey1Done))
            HeroRuns(DIRECTION.Right);
    }
}
