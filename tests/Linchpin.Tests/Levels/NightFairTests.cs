using Linchpin.Engine.Hosting;
using Linchpin.Game.Levels.Chapter31;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class NightFairTests : ChapterTest
{
    static LevelLayout Layout(int level) => LevelLayout.Load($"levels/31-night-fair/Level{level}.yaml");

    [Theory]
    [InlineData(403, "1@0.8", Outcome.Win)]
    [InlineData(403, "2@0.8,1@2.8", Outcome.Lose)]       // the toffee lies on his path
    [InlineData(404, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(404, "2@0.8", Outcome.Lose)]             // the bar sends him at once, into the burning brazier
    [InlineData(404, "3@0.8,1@2.8,2@5.3", Outcome.Lose)] // doused, but the toffee waits by the prize
    [InlineData(405, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(405, "2@0.8,1@2.8", Outcome.Lose)]       // down before the marshal is buried
    [InlineData(406, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(406, "1@0.8,2@2.8", Outcome.Lose)]       // the bell sends him right, into the living marshal
    [InlineData(406, "2@0.8", Outcome.Stuck)]            // no bell, no run
    [InlineData(407, "1@0.8", Outcome.Win)]
    [InlineData(407, "2@0.8,1@2.8", Outcome.Lose)]       // the rival drops into the path first
    [InlineData(408, "3@0.8,1@3.3", Outcome.Win)]
    [InlineData(408, "1@0.8", Outcome.Lose)]             // the brazier still burns
    [InlineData(408, "2@0.8,3@2.8,1@4.8", Outcome.Lose)] // the open cage lets the rival at the girl
    [InlineData(409, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(409, "2@0.8,1@2.8", Outcome.Win)]        // either may go first: he waits for the bell and both pins
    [InlineData(409, "1@0.8", Outcome.Stuck)]            // the bell rings, but pin 2 is still in
    [InlineData(409, "3@0.8,1@2.8,2@4.8", Outcome.Lose)] // the rival drops in between
    [InlineData(410, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(410, "1@0.8", Outcome.Lose)]             // he runs the moment he drops, into the fire
    [InlineData(410, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]
    [InlineData(411, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(411, "2@0.8,1@2.8", Outcome.Lose)]       // sent off, the rival charges the hero now in his way
    [InlineData(411, "3@0.8,1@2.8,2@4.8", Outcome.Lose)] // the marshal drops beside the girl
    [InlineData(412, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(412, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the rival's cage open
    [InlineData(412, "4@0.8,2@2.8,1@4.8", Outcome.Lose)] // the marshal's roof open
    [InlineData(413, "2@0.8,4@3.3,1@5.8", Outcome.Win)]
    [InlineData(413, "4@0.8,2@2.8", Outcome.Stuck)]      // he waits at the lower gate
    [InlineData(413, "1@0.8,4@2.8", Outcome.Lose)]       // the gate open and the brazier burning
    [InlineData(413, "2@0.8,3@2.8,4@4.8,1@6.8", Outcome.Lose)] // the marshal let out
    [InlineData(414, "3@0.8,1@3.3", Outcome.Win)]
    [InlineData(414, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the rival's pen open by the girl
    [InlineData(414, "1@0.8", Outcome.Stuck)]            // the marshal is not buried
    [InlineData(415, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(415, "1@0.8", Outcome.Lose)]
    [InlineData(415, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]
    [InlineData(416, "1@0.8,4@2.8,3@4.8,2@7.3", Outcome.Win)]
    [InlineData(416, "1@0.8,4@2.8,2@4.8", Outcome.Stuck)] // back at the far end he waits for pin 3 too
    [InlineData(417, "1@0.8,4@2.8,3@4.8,2@7.3", Outcome.Win)]
    [InlineData(417, "1@0.8,4@2.8,3@4.8,6@6.8,2@8.8", Outcome.Lose)] // the rival's pen open
    [InlineData(417, "5@0.8,1@2.8,4@4.8,3@6.8,2@9.3", Outcome.Lose)] // the marshal's roof open
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // Where the rival races the hero the prize puts him out of the game; in 409 to 412 he only gives up the chase.
    [Theory]
    [InlineData(407, true)]
    [InlineData(410, false)]
    [InlineData(412, false)]
    [InlineData(417, true)]
    public void TheGoalEndsTheRivalOnlyWhereHeRaces(int level, bool isDead)
    {
        var attempt = Open(level).Play(Pull.SolutionOf(Layout(level)), patience: 8);
        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.Equal(isDead, ((RivalLevel)attempt.Level).squidPlayer.isDead);
    }

    // In 414 the turn back past the second stage waits for pins that none of its pins latch, so the second stage
    // only ever stops the hero.
    [Fact]
    public void TheSecondStageOf414OnlyStopsTheHero()
    {
        var attempt = Open(414).Play([], patience: 2);
        var level = (Level414)attempt.Level;
        float x = level.player.Position.X;
        level.SetPart2Done();
        Drive.Seconds(2);
        Assert.True(level.part2Done);
        Assert.False(level.player.isMove);
        Assert.Equal(x, level.player.Position.X, 0.05f);
    }
}
