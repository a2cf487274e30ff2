using Linchpin.Engine.Hosting;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Levels.Chapter30;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class ClockTowerTests : ChapterTest
{
    [Theory]
    [InlineData(388, "3@0.8,2@3.3", Outcome.Win)]
    [InlineData(388, "2@0.8,3@2.8", Outcome.Lose)]          // down before the weights: the pupil sees him land
    [InlineData(388, "3@0.8,1@2.8,2@4.8", Outcome.Lose)]    // the closet lets a second pupil into the hall
    [InlineData(389, "4@0.8,2@3.3", Outcome.Win)]
    [InlineData(389, "2@0.8,4@2.8", Outcome.Lose)]          // the gate first: the unarmed hero charges the coach
    [InlineData(389, "1@0.8,4@2.8,2@4.8", Outcome.Lose)]    // armed, with the lift floor gone he walks back into it
    [InlineData(390, "1@0.8,3@3.3,2@5.8", Outcome.Win)]
    [InlineData(390, "3@0.8,2@2.8", Outcome.Lose)]          // the pupil lives on the gallery
    [InlineData(391, "1@0.8,3@3.3,2@5.8", Outcome.Win)]
    [InlineData(391, "2@0.8,1@2.8", Outcome.Lose)]          // the door opens on the coach
    [InlineData(392, "1@0.8,2@3.3,3@5.8", Outcome.Win)]
    [InlineData(392, "2@0.8,1@2.8", Outcome.Lose)]          // he charges the pupil before the sword is down
    [InlineData(392, "1@0.8,2@3.3", Outcome.Stuck)]         // the second pupil stays behind his door
    [InlineData(393, "3@0.8,1@3.3,2@5.8", Outcome.Win)]
    [InlineData(393, "1@0.8,2@2.8", Outcome.Lose)]          // both doors open: he runs at the three pupils
    [InlineData(393, "3@0.8,1@3.3", Outcome.Stuck)]         // one door is not enough to send him
    [InlineData(394, "1@0.8", Outcome.Win)]
    [InlineData(394, "3@0.8,1@2.8", Outcome.Lose)]          // the trapdoor drops him into the boiler
    [InlineData(394, "2@0.8,1@2.8", Outcome.Lose)]          // the pupil waits in the hall
    [InlineData(395, "1@0.8", Outcome.Win)]
    [InlineData(395, "3@0.8,1@2.8", Outcome.Lose)]          // into the boiler before the last three coins
    [InlineData(396, "3@0.8,5@3.3,1@5.8", Outcome.Win)]
    [InlineData(396, "3@0.8,1@2.8", Outcome.Stuck)]         // the second bar holds him short of the key
    [InlineData(396, "4@0.8,3@2.8,5@4.8,1@6.8", Outcome.Lose)] // the open trapdoor lies on his way
    [InlineData(397, "1@0.8,3@3.3,5@5.8", Outcome.Win)]
    [InlineData(397, "4@0.8,1@2.8", Outcome.Lose)]          // the brazier's coal burns even an armed hero
    [InlineData(398, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(398, "1@0.8,2@2.8", Outcome.Lose)]          // the coach meets him before the weights fall
    [InlineData(398, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]    // through the open hatch into the boiler
    [InlineData(399, "3@0.8,1@3.3,2@5.8", Outcome.Win)]
    [InlineData(399, "1@0.8,2@2.8", Outcome.Lose)]          // the pupil stands between him and the switch
    [InlineData(400, "2@0.8,3@3.3,1@5.8", Outcome.Win)]
    [InlineData(400, "3@0.8,1@2.8", Outcome.Stuck)]         // an empty pan leaves the springboard down in the pit
    [InlineData(400, "2@0.8,1@2.8", Outcome.Lose)]          // up out of the pit and into the coach
    [InlineData(401, "3@0.8,2@3.3,1@5.8", Outcome.Win)]
    [InlineData(401, "1@0.8,2@2.8", Outcome.Lose)]          // the gate first: he walks into the pupil
    [InlineData(402, "1@0.8,3@3.3", Outcome.Win)]
    [InlineData(402, "3@0.8,1@2.8", Outcome.Lose)]          // the gate opens on an unarmed hero
    [InlineData(402, "2@0.8,1@2.8,3@4.8", Outcome.Lose)]    // armed, he marches into the open hatch
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // The armed hero goes back to the lift whenever its floor is out; once the level is won he stays where he
    // stands, even with the lift floor pulled in the moment before the win screen opens.
    [Fact]
    public void TheLiftNoLongerCallsTheHeroOnceTheLevelIsWon()
    {
        var attempt = Open(389).Play(Pull.Parse("4@0.8,2@3.3"), patience: 0);
        var level = (Level389)attempt.Level;
        for (int tick = 0; tick < 200 && !level.isWin; tick++)
            Drive.Seconds(0.05f);
        Assert.True(level.isWin);
        float x = level.player.Position.X;
        attempt.Key(1).AutoPull();
        Drive.Seconds(2);
        Assert.True(level.player.Position.X > x - 0.05f);
    }

    // Level 395 is won by the money goal alone: the sixth piggy bank wins it, and no goal is needed.
    [Fact]
    public void TheSixthPiggyBankWins()
    {
        var attempt = Open(395).Play(Pull.Parse("1@0.8"), patience: 8);
        var level = (Level395)attempt.Level;
        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.True(level.moneyCount > level.moneyNeeded);
        Assert.False(level.isDone);
    }

    // The springboard stands up only while stones lie in the pan: standing it up by hand lasts until the next look.
    [Fact]
    public void TheSpringboardFollowsThePan()
    {
        var level = (Level400)Open(400).Play([], patience: 2).Level;
        Assert.False(level.jumpCol.IsActiveInScene);
        level.TurnOnColliderJump();
        Assert.True(level.jumpCol.IsActiveInScene);
        Drive.Seconds(0.3f);
        Assert.False(level.jumpCol.IsActiveInScene);
    }

    [Fact]
    public void TheHeroFallsHeavilyInLevel401() =>
        Assert.Equal(1.8f, Open(401).Play([], patience: 1).Level.player.Get<Body>()!.gravityScale);
}
