using Linchpin.Engine.Skeletons;
using Linchpin.Game.Levels.Chapter15;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class ThievesDenTests : ChapterTest
{
    [Theory]
    [InlineData(169, "2@0.8", "hero died of Trap from bear-trap")] // the hero sent first springs the burglar's trap
    [InlineData(169, "1@0.8,2@2.8", "enemy2 died of Trap from bear-trap")] // the burglar sent first springs it
    [InlineData(170, "3@0.8", "hero died of Enemy from enemy8")] // the bruiser sent right reaches the hero
    [InlineData(170, "3@0.8,2@0.85", "enemy8 died of Fire")] // pin 2 turns him back mid-stride, into the lava
    [InlineData(171, "1@0.8", "hero died of Trap from spikes")] // the door before the crate
    [InlineData(172, "2@0.8", "enemy9 died of Dog from dog")] // dropped on the ghost, the dog bites it
    [InlineData(173, "1@0.8,2@2.8,3@4.8", "hero died of Fire")] // the third pin sends him over the uncooled sump
    [InlineData(174, "2@0.8,4@2.8,1@4.8", "hero died of Trap from trapCol")] // one hopper is too few stones
    [InlineData(175, "4@0.8,2@2.8,3@4.8", "girl died of Enemy from enemy8")] // the bruiser goes for the girl
    [InlineData(176, "4@0.8,3@2.8", "barricade died of Bomb from bomb")] // with pin 4 out, one blast takes both
    [InlineData(176, "4@0.8,2@2.8,1@4.8", "hero died of Enemy from ghost")] // the hero walks into the living ghost
    [InlineData(177, "4@0.8", "hero died of MineTrap from mine")] // pin 4 sends the hero onto the mine
    [InlineData(177, "2@0.8", "enemy2 died of MineTrap from mine")] // pin 2 sends the burglar onto it
    [InlineData(178, "1@0.8,2@2.8", "hero died of Enemy from bandit")] // both bolts out, and he runs at the lookout
    [InlineData(179, "2@0.8,1@2.8", "hero died of Enemy from enemy8")] // the bruiser dropped onto the shut bridge
    [InlineData(181, "4@0.8,3@2.8", "enemy2 died of Bullet")] // the late shot takes the burglar who fell into line
    [InlineData(181, "3@0.8,4@2.8,1@4.8,5@6.8", "hero died of Bullet")] // pins 1, 3 and 5: a second shot
    [InlineData(182, "2@0.8,1@2.8", "bruiser died of Bullet")] // the open shutter fires him at once
    [InlineData(184, "2@0.8,1@2.8", "ghost died of Bullet")] // the ghost unbarred first takes the shot
    [InlineData(184, "6@0.8", "chest died of Fire")] // the lava that would take the ghost takes the loot as well
    public void EachPinSetsOffWhatItsRowSays(int level, string pulls, string death) =>
        Assert.Contains(death, Open(level).Play(Pull.Parse(pulls)).Report);

    // Where the row names several pins for the hero's run, he waits for the last of them.
    [Theory]
    [InlineData(184, "2@0.8,4@2.8", false)]      // down from his cell, the way clear, but the shutter is still in
    [InlineData(184, "2@0.8,4@2.8,1@4.8", true)]
    public void TheHeroWaitsForEveryPinOfHisRun(int level, string pulls, bool runs)
    {
        var attempt = Open(level);
        float from = attempt.Level.player.Position.X;
        attempt.Play(Pull.Parse(pulls));
        Assert.Equal(runs, MathF.Abs(attempt.Level.player.Position.X - from) > 1);
    }

    [Theory]
    [InlineData(169, "1@0.8,2@2.8")]
    [InlineData(180, "2@0.8,1@2.8,3@4.8")]
    public void TheGirlCheersWhenTheHeroReachesHer(int level, string pulls)
    {
        var attempt = Open(level).Play(Pull.Parse(pulls));
        var girl = ((GoalRescueLevel)attempt.Level).girl;

        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.Equal("win", girl.Object.GetInChildren<Skeleton>()!.Current(0)?.Name);
    }

    [Theory]
    [InlineData("1@0.8,2@2.8", false)]
    [InlineData("1@0.8,2@2.8,3@4.8", true)]
    public void TheHeroSetsOffOnlyOnceTheFirstThreePinsAreOut(string pulls, bool hasMoved)
    {
        var attempt = Open(173);
        var start = attempt.Level.player.Position;
        attempt.Play(Pull.Parse(pulls));
        Assert.Equal(hasMoved, Vector2.Distance(start, attempt.Level.player.Position) > 0.5f);
    }

    [Theory]
    [InlineData("2@0.8", true)] // five stones leave the spikes sharp
    [InlineData("2@0.8,3@2.8", false)] // ten cover them
    public void TheSpikesGoHarmlessOnceMoreThanSevenStonesLieOnThem(string pulls, bool isSharp)
    {
        var attempt = Open(174).Play(Pull.Parse(pulls));
        Assert.Equal(isSharp, ((Level174)attempt.Level).trapCol.Enabled);
    }
}
