using Linchpin.Engine.Hosting;
using Linchpin.Game.Levels.Chapter32;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class GreatRaceTests : ChapterTest
{
    [Theory]
    [InlineData(418, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(418, "2@0.8,1@2.8", Outcome.Lose)]   // the gate opens first: he sprints onto the mine
    [InlineData(418, "1@0.8", Outcome.Stuck)]        // the mine is gone, but the gate holds him
    [InlineData(419, "1@0.8", Outcome.Win)]
    [InlineData(419, "2@0.8,1@2.8", Outcome.Lose)]   // let out of his pen, the rival meets him on the track
    [InlineData(420, "3@0.8,1@3.3", Outcome.Win)]
    [InlineData(420, "1@0.8,3@3.3", Outcome.Win)]    // landed first, he goes the moment the gate opens
    [InlineData(420, "1@0.8", Outcome.Stuck)]        // on the track, but the gate is shut
    [InlineData(420, "2@0.8,3@2.8,1@4.8", Outcome.Lose)] // the spikes lie on the straight
    [InlineData(421, "1@0.8,2@2.8", Outcome.Win)]    // dropped behind the hero, the rival gives chase too late
    [InlineData(421, "2@0.8,1@2.8", Outcome.Lose)]   // dropped ahead, he charges with the hero and takes the finish
    [InlineData(422, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(422, "1@0.8,2@2.8", Outcome.Win)]    // gate first: the drop is the second pin, and starts him
    [InlineData(422, "2@0.8", Outcome.Stuck)]        // on the track, but one pin alone does not start him
    [InlineData(422, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the rival dropped ahead blocks the straight
    [InlineData(423, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(423, "2@0.8,1@2.8", Outcome.Stuck)]  // the starter fires with the gate shut, and fires once
    [InlineData(423, "3@0.8,1@2.8,2@4.8", Outcome.Lose)] // the watching rival comes down and goes for him
    [InlineData(424, "1@0.8,3@3.3", Outcome.Win)]
    [InlineData(424, "3@0.8,1@2.8", Outcome.Win)]    // the gate already open, landing sends him back under the bridge
    [InlineData(424, "1@0.8,2@3.3,3@5.3", Outcome.Lose)] // the rival dropped onto the finish stands in his way
    [InlineData(424, "3@0.8,1@2.8,2@4.8", Outcome.Win)]  // the rival drops only once he is past the stand
    [InlineData(425, "1@0.8,2@3.3,3@5.3", Outcome.Win)]
    [InlineData(425, "2@0.8,1@2.8,3@4.8", Outcome.Win)]  // the first gate alone does not start him
    [InlineData(425, "2@0.8,3@2.8,1@4.8", Outcome.Lose)] // both gates open: he runs into the jaws first
    [InlineData(425, "2@0.8,3@2.8", Outcome.Lose)]
    [InlineData(426, "3@0.8,1@3.3", Outcome.Win)]
    [InlineData(426, "3@0.8", Outcome.Stuck)]        // he waits at the second gate
    [InlineData(426, "2@0.8,3@2.8,1@4.8", Outcome.Lose)] // the jaws dropped onto the straight catch him
    [InlineData(427, "2@0.8,1@3.3", Outcome.Win)]    // landed first, the bell sends him off
    [InlineData(427, "1@0.8,2@3.3", Outcome.Win)]    // the bell first, landing sends him off
    [InlineData(427, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the watching marshal comes down for him
    [InlineData(427, "4@0.8,2@2.8,1@4.8", Outcome.Lose)] // the rival let down onto the track waits there for him
    [InlineData(428, "1@0.8,3@3.3,2@5.3", Outcome.Win)]
    [InlineData(428, "2@0.8,3@3.3,1@5.3", Outcome.Win)]  // either switch may start the first leg
    [InlineData(428, "1@0.8,3@3.3", Outcome.Stuck)]      // the fire is out, but he waits at the second stage
    [InlineData(428, "1@0.8,2@3.3,3@5.3", Outcome.Lose)] // sent on before the water: he runs into the fire
    [InlineData(428, "4@0.8,1@2.8,3@4.8,2@6.8", Outcome.Lose)] // the rival let down onto the finish stands in his way
    [InlineData(429, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(429, "2@0.8,1@3.3", Outcome.Win)]    // the stone already in the box: he goes once he stands on his mark
    [InlineData(429, "1@0.8", Outcome.Stuck)]        // on his mark, but the box is empty
    [InlineData(429, "3@0.8,1@2.8,2@4.8", Outcome.Lose)] // the watching rival comes down for him
    [InlineData(429, "1@0.8,4@2.8,2@4.8", Outcome.Lose)] // the stone over his box falls on him on his mark
    [InlineData(430, "2@0.8,1@4.3", Outcome.Win)]
    [InlineData(430, "2@0.8,1@1.8", Outcome.Win)]    // a second's start is enough for the marshal
    [InlineData(430, "1@0.8,2@2.8", Outcome.Lose)]   // the hero lands first and runs onto the mine
    [InlineData(430, "2@0.8", Outcome.Stuck)]        // the mine is gone, but the hero stays in his box
    [InlineData(430, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the rock crushes the marshal, and the mine waits for him
    [InlineData(430, "2@0.8,3@2.8,1@4.8", Outcome.Win)]  // the marshal gone, the rock falls into an empty booth
    [InlineData(431, "1@0.8,3@3.3", Outcome.Win)]
    [InlineData(431, "3@0.8,1@1.8", Outcome.Win)]    // dropped while the hero is out at the turn
    [InlineData(431, "3@0.8", Outcome.Lose)]         // home down the straight and into the jaws
    [InlineData(431, "1@0.8,2@2.8,3@4.8", Outcome.Lose)] // the watching marshal comes down for him
    [InlineData(432, "2@0.8,1@3.3,3@5.3", Outcome.Win)]
    [InlineData(432, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the bell rings before the gate, and its stone falls on him
    [InlineData(432, "2@0.8,3@2.8,1@4.8", Outcome.Lose)] // sent on before the water: he runs into the fire
    [InlineData(432, "4@0.8,2@2.8,1@5.3,3@7.3", Outcome.Lose)] // the rival let down onto the finish
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // The rival is struck down at the finish the hero reaches first.
    [Fact]
    public void TheFinishStrikesTheRivalDown()
    {
        var attempt = Open(418).Play(Pull.Parse("1@0.8,2@3.3"), patience: 8);
        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.True(((Level418)attempt.Level).squidPlayer.isDead);
    }

    // A thrown switch sends the hero left a second later, and each throw sends him once more.
    [Fact]
    public void TheSwitchSendsTheHeroASecondLater()
    {
        var level = (Level419)Open(419).Play([], patience: 1).Level;
        level.CheckSwitch();
        Drive.Seconds(0.6f);
        Assert.False(level.player.isMove);
        Drive.Seconds(0.6f);
        Assert.True(level.player.isMove);
        level._PlayerStop();
        level.CheckSwitch();
        Drive.Seconds(1.2f);
        Assert.True(level.player.isMove);
    }

    // Pin 3 pulled before the hero has landed does nothing by itself; landing with it out sends him on.
    [Fact]
    public void TheGateBeforeTheLandingWaitsForIt()
    {
        var level = (Level420)Open(420).Play(Pull.Parse("3@0.8"), patience: 2).Level;
        Assert.True(level.isKey3Done);
        Assert.False(level.player.isMove);
        level.SetPart1Done();
        Assert.True(level.player.isMove);
    }

    // The rival of 421 charges only once both pins are out, whichever came first.
    [Theory]
    [InlineData("2@0.8", false)]
    [InlineData("1@0.8", false)]
    [InlineData("2@0.8,1@1.8", true)]
    [InlineData("1@0.8,2@1.8", true)]
    public void TheRivalChargesOnceBothPinsAreOut(string pulls, bool charges)
    {
        var level = (Level421)Open(421).Play(Pull.Parse(pulls), patience: 1).Level;
        Assert.Equal(charges, level.squidPlayer.isAttack);
    }

    // The marshal of 425 must be down as well: the finish alone strikes the rival but does not meet the rule.
    [Theory]
    [InlineData("", false)]
    [InlineData("1@0.8", true)]
    public void TheFinishWinsOnlyWithTheMarshalDown(string pulls, bool wins)
    {
        var level = (Level425)Open(425).Play(Pull.Parse(pulls), patience: 3).Level;
        Assert.Equal(wins, level.squidGuard.isDead);
        level.CheckDone();
        Drive.Seconds(0.5f);
        Assert.True(level.squidPlayer.isDead);
        Assert.Equal(wins, level.CheckWinLevel());
    }

    // The starter's countdown: a second after its pin the hero sets off, the way the level sends him.
    [Theory]
    [InlineData(426, 3, true)]
    [InlineData(432, 2, false)]
    public void TheCountdownStartsTheHeroASecondLater(int index, int pin, bool isRight)
    {
        var attempt = Open(index).Play(Pull.Parse($"{pin}@0.8"), patience: 0);
        Drive.Until(() => attempt.Key(pin).isDone, 1);
        Drive.Seconds(0.7f);
        Assert.False(attempt.Level.player.isMove);
        Drive.Seconds(0.5f);
        Assert.True(attempt.Level.player.isMove);
        Assert.Equal(isRight, attempt.Level.player.isRunRight);
    }
}
