using Linchpin.Engine.Hosting;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Levels.Chapter27;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class OvergrownRuinsTests : ChapterTest
{
    [Theory]
    [InlineData(343, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(343, "2@0.8", Outcome.Stuck)]                 // the gate is open, but pin 1 has not been seen out
    [InlineData(343, "2@0.8,1@2.8", Outcome.Win)]             // the later pull sends him once pin 2 is out
    [InlineData(343, "3@0.8,1@2.8,2@4.8", Outcome.Lose)]      // the urn pours lava on his way
    [InlineData(344, "3@0.8,1@2.8,2@5.3", Outcome.Win)]
    [InlineData(344, "1@0.8,2@2.8", Outcome.Lose)]            // he meets the clicker bare-handed
    [InlineData(344, "4@0.8,3@2.8,1@4.8,2@6.8", Outcome.Lose)] // the floor over the lava is gone
    [InlineData(345, "1@0.8,3@2.8,2@5.3", Outcome.Win)]
    [InlineData(345, "4@0.8,1@2.8,3@4.8", Outcome.Lose)]
    [InlineData(346, "2@0.8,1@2.8,3@5.3", Outcome.Win)]
    [InlineData(346, "1@0.8,3@2.8", Outcome.Lose)]            // no sword on his way
    [InlineData(346, "5@0.8,2@2.8,1@4.8,3@6.8", Outcome.Lose)] // the lava runs down the floor to him
    [InlineData(347, "1@0.8,3@3.3", Outcome.Win)]
    [InlineData(347, "3@0.8,1@2.8", Outcome.Stuck)]           // the switch goes down after the last pull
    [InlineData(347, "2@0.8,1@2.8,3@4.8", Outcome.Lose)]      // the clicker drops off its shelf into his way
    [InlineData(348, "1@0.8,3@3.3", Outcome.Win)]
    [InlineData(348, "3@0.8", Outcome.Lose)]                  // he drops in on a living clicker
    [InlineData(348, "2@0.8,1@2.8,3@4.8", Outcome.Lose)]      // lava burns the clicker and lies on his way
    [InlineData(349, "2@0.8,1@2.8,3@4.8,4@7.3", Outcome.Win)]
    [InlineData(349, "2@0.8,1@2.8,3@4.8", Outcome.Stuck)]     // three pins out of four: he waits
    [InlineData(349, "1@0.8,3@2.8,2@4.8,4@6.8", Outcome.Lose)]
    [InlineData(350, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(350, "1@0.8,2@2.8", Outcome.Lose)]            // dropped before he is armed
    [InlineData(351, "4@0.8,3@3.3,2@5.3", Outcome.Win)]
    [InlineData(351, "3@0.8,2@2.8,4@4.8", Outcome.Win)]       // the boulder is on the switch by the end of the pull
    [InlineData(351, "1@0.8,4@2.8,3@5.3,2@7.3", Outcome.Lose)] // the open fork floods the den, and the fire burns him
    [InlineData(352, "2@0.8,4@3.3,3@5.8", Outcome.Win)]
    [InlineData(352, "4@0.8,2@2.8,3@4.8", Outcome.Lose)]      // the clickers reach him before the sword does
    [InlineData(352, "5@0.8", Outcome.Lose)]
    [InlineData(353, "2@0.8,1@2.8,2@4.8,3@7.3", Outcome.Win)]
    [InlineData(353, "2@0.8,1@2.8,3@4.8", Outcome.Stuck)]     // the floor is left open, and he waits
    [InlineData(354, "2@0.8,3@2.8,1@5.3", Outcome.Win)]
    [InlineData(354, "1@0.8", Outcome.Lose)]                  // he charges bare-handed
    [InlineData(354, "2@0.8,1@2.8", Outcome.Lose)]            // through the fire
    [InlineData(354, "4@0.8,2@2.8,3@4.8,1@6.8", Outcome.Lose)] // lava misses the clicker on his step, and bars the way
    [InlineData(355, "1@0.8,2@2.8,3@5.3", Outcome.Win)]
    [InlineData(355, "3@0.8,1@2.8,2@4.8", Outcome.Lose)]      // the rain comes first and sends him into the clickers
    [InlineData(355, "4@0.8", Outcome.Lose)]                  // the near clicker is let at him
    [InlineData(356, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(356, "2@0.8", Outcome.Lose)]                  // he drops into a living clicker's hall
    [InlineData(357, "5@0.8,4@3.3,2@5.3,3@7.3,1@9.8", Outcome.Win)]
    [InlineData(357, "6@0.8,5@2.8,4@5.3,2@7.3,3@9.3,1@11.8", Outcome.Lose)] // lava on his way
    [InlineData(357, "5@0.8,4@3.3,3@5.3,1@7.8", Outcome.Lose)] // unarmed
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // The scene's stop hooks may still fire once the hero is dead: he must stay down, unturned.
    [Theory]
    [InlineData(nameof(RuinsLevel.PlayerStop))]
    [InlineData(nameof(RuinsLevel.SetMove))]
    public void ADeadHeroStaysDownWhenTheSceneStopsHim(string hook)
    {
        var level = (RuinsLevel)Open(345).Level;
        var hero = level.player;
        Drive.Seconds(2);
        float facing = hero.Object.Scale.X;
        hero.FireDead();
        Drive.Seconds(1);
        typeof(RuinsLevel).GetMethod(hook)!.Invoke(level, null);
        Drive.Seconds(0.5f);

        Assert.Equal("die-fire", hero.Get<Skeleton>()!.Current(0)?.Name);
        Assert.Equal(facing, hero.Object.Scale.X);
    }

    [Theory]
    [InlineData(352, 1)]
    [InlineData(356, 4)]
    public void APinMarkedDoneAtTheStartCountsAsOut(int level, int pin)
    {
        var attempt = Open(level);
        Drive.Seconds(1);
        Assert.True(attempt.Key(pin).isDone);
    }

    // A moving hero found beyond the second mark is stopped and set back a little, on every frame that finds him so;
    // a standing one is left where he is.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHeroOf352NeverRunsOnPastTheSecondMark(bool isRunning)
    {
        var level = (Level352)Open(352).Level;
        var hero = level.player;
        Drive.Seconds(2);
        level.target2.Position = hero.Position with { X = 2.9f };
        hero.Object.Position = hero.Position with { X = 3.0f };
        if (isRunning)
            level._PlayerRunRight(2);
        Drive.Ticks(1);

        Assert.False(hero.isMove);
        Assert.Equal(isRunning ? 2.9f : 3.0f, hero.Position.X, 0.05f);
    }
}
