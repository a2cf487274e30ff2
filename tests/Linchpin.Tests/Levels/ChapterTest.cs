using Linchpin.Engine.Hosting;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

/// <summary>Tests of a chapter's levels, each played in the real game from its own layout.</summary>
public abstract class ChapterTest : GameTest
{
    /// <summary>A fresh go at the level of that index.</summary>
    protected static Attempt Open(int level) =>
        new(LevelLayout.Load(LevelLayout.PathOf($"Level{level}") ?? throw new ArgumentException($"No level {level}")));

    /// <summary>Pulls the pin by hand and waits, at most 2 s, until it is out.</summary>
    protected static void PullAndWait(Attempt attempt, int pin)
    {
        Hand.Pull(attempt.Key(pin));
        Drive.Until(() => attempt.Key(pin).isDone, 2);
    }

    /// <summary>How the pulls, each at its time, leave the level, given time enough after the last.</summary>
    protected static Outcome Decide(int level, string pulls) =>
        Open(level).Play(Pull.Parse(pulls), patience: 8).Outcome;
}
