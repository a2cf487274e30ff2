/*
 * Loads an old-castle level by name into an Attempt, then either plays a pull to its outcome or
 * calls the level's completion directly and checks pins and saved progress.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Levels;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Tests.Levels;

public sealed class OldCastleTests : GameTest
{
    static Attempt Open(string level) => new(LevelLayout.Load($"levels/01-old-castle/{level}.yaml"));

    [Fact]
    public void TheTutorialsHandPointsAtThePinAndATapThereWins()
    {
        var attempt = Open("Level00");
        var tutorial = GameController.Instance!.uiTutorialLevel1!;
        Drive.Until(() => tutorial.isOpened, 2);
        Assert.InRange(Vector2.Distance(tutorial.objHand.Position, Hand.HandleOf(attempt.Key(1))), 0, 1);
        Assert.Equal(Outcome.Win, attempt.Play([new Pull(1, 2)]).Outcome);
    }

    [Fact]
    public void Level07CompletesOnceAndLocksItsPins()
    {
        var attempt = Open("Level07");
        // The saved progress and the level's own levelMax both start at 7, so a single completion
        // must leave LevelMax at 8.
        int highest = VariableSystem.LevelMax = attempt.Level.levelMax = 7;
        var gold = VariableSystem.Gold;
        attempt.Level.LevelCompleted();
        attempt.Level.LevelCompleted();
        // Pulled only after completion, so a pin still not done after 3 s shows it was locked.
        Hand.Pull(attempt.Key(1));
        Drive.Seconds(3);
        Assert.False(attempt.Key(1).isDone);
        Assert.Equal(highest + 1, VariableSystem.LevelMax);
        // Two completions, yet the reward is paid once.
        Assert.Equal(gold + GameManagers.Instance!.GetLevelData(7)!.Gold, VariableSystem.Gold);
    }
}
