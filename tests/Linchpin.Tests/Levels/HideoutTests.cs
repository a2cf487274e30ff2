using Linchpin.Engine.Hosting;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter13;
using Linchpin.Game.Museums;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class HideoutTests : ChapterTest
{
    [Theory]
    [InlineData("3@0.5", true, false)] // His door alone sends the bruiser, and not the hero;
    [InlineData("1@0.5,2@1", false, false)] // the hatch and the bar alone send neither;
    [InlineData("1@0.5,2@1,3@1.5", true, true)] // his door with both sends both at once,
    [InlineData("1@0.5,3@1,2@1.5", true, true)] // whichever of them comes last.
    public void TheBruisersDoorSendsHimRightAndWithTheOtherTwoTheHeroLeft(
        string pulls, bool bruiserGoes, bool heroGoes)
    {
        var attempt = Open(135);
        var level = (Level135)attempt.Level;
        float bruiserAt = level.enemy8.Position.X, heroAt = level.player.Position.X;
        attempt.Play(Pull.Parse(pulls), patience: 0.6f);

        Assert.Equal(bruiserGoes, level.enemy8.Position.X > bruiserAt + 0.3f || level.enemy8.isDead);
        Assert.Equal(heroGoes, level.player.Position.X < heroAt - 0.3f);
    }

    [Fact]
    public void ABruiserWhoDiesAsTheHeroReachesHimStillLandsHisSwing()
    {
        var attempt = Open(135).Play(Pull.Parse("1@1,3@1,2@1.7"));

        Assert.Equal(Outcome.Lose, attempt.Outcome);
        Assert.Matches("enemy8 died of Trap.*hero died of Enemy from enemy8", attempt.Report);
    }

    [Theory]
    [InlineData(false, false, true)] // A living bruiser in his cell lets pin 2 fire,
    [InlineData(true, true, true)] // and so does a dead one once his pin is out,
    [InlineData(true, false, false)] // but a dead one whose pin is still in does not.
    public void PinTwoFiresTheCrossbowWhileTheBruiserLivesOrHisPinIsOut(bool bruiserDead, bool pin1Out, bool fires)
    {
        var attempt = Open(139);
        var level = (Level139)attempt.Level;
        Drive.Seconds(1.6f);
        if (pin1Out)
            PullAndWait(attempt, 1);
        if (bruiserDead)
            level.enemy8.TakeDamage(DeadType.Trap, level.Object, null);
        // The guard in front of the crossbow goes with pin 2, well before its own shot a second later.
        PullAndWait(attempt, 4, 2);

        Assert.Equal(fires, level.crossbow!.isAttack);
    }

    [Theory]
    [InlineData("1@0.5,1@1.8,2@3", true)] // The bridge out and home again, then her door open: she walks back.
    [InlineData("2@0.5,1@1.8,1@3", true)] // The same with the door first.
    [InlineData("1@0.5,2@1.8", false)] // With the bridge still out she stays,
    [InlineData("2@0.5", false)] // as she does while it has never moved,
    [InlineData("2@0.5,2@1.8,1@3,1@4.3", false)] // or once her door is home again too.
    public void TheGirlWalksBackOnlyWhileTheBridgeIsHomeAndHerDoorIsNot(string pulls, bool walks)
    {
        var attempt = Open(142);
        var girl = ((Level142)attempt.Level).girl;
        float cell = girl.Position.X;
        attempt.Play(Pull.Parse(pulls), patience: 1.5f);

        Assert.Equal(walks, girl.Position.X < cell - 0.5f);
    }

    [Fact]
    public void OnceTheBanditHasStoppedAtHisShutDoorAnyLaterPullSendsHimAgainTwoSecondsOn()
    {
        // The four pins out with his door still shut: he batters it for his four seconds, then stands.
        var attempt = Open(144).Play(Pull.Parse("4@0.8,1@2.8,3@4.8,2@6.8"), patience: 7);
        var bandit = ((Level144)attempt.Level).enemy2;
        Assert.False(bandit.isDead || bandit.isAttack);

        attempt.Play(Pull.Parse("5@14"), patience: 1.5f);
        Assert.False(bandit.isAttack);
        attempt.Play([], patience: 3);
        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.Contains("enemy2 died of Fire from lava", attempt.Report);
    }

    [Theory]
    [InlineData(145, "1@0.5,2@1,3@1.5", 1, 0)] // Three of his four pins hold the hero;
    [InlineData(145, "1@0.5,2@1,3@1.5,4@2", 0.5, -1)] // the fourth sends him left at once.
    [InlineData(146, "3@0.5", 1.5, 0)] // One of his two pins holds him;
    [InlineData(146, "3@0.5,2@1", 0.6, 0)] // with both out he waits a second,
    [InlineData(146, "3@0.5,2@1", 1.6, -1)] // and then runs left.
    [InlineData(147, "1@0.5", 1, -1)]
    [InlineData(148, "1@0.5", 1, 1)]
    [InlineData(149, "1@0.5", 1, 1)]
    public void TheHeroSetsOffTheWayHisRowSaysOnceItsPinsAreOut(int level, string pulls, float wait, int way)
    {
        var attempt = Open(level);
        Drive.Seconds(0.4f);
        float start = attempt.Level.player.Position.X;
        attempt.Play(Pull.Parse(pulls), patience: wait);

        float moved = attempt.Level.player.Position.X - start;
        Assert.Equal(way, Math.Abs(moved) < 0.3f ? 0 : Math.Sign(moved));
    }

    [Fact]
    public void TheGirlCheersWhenTheBruiserIsBombedAndTheHeroReachesHer()
    {
        var attempt = Open(149).Play(Pull.Parse("2@0.8,3@2.8,1@4.8"));
        var girl = ((Level149)attempt.Level).girl;

        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.Equal("win", girl.Object.GetInChildren<Skeleton>()!.Current(0)?.Name);
    }

    [Fact]
    public void TheDownhillDashGivesTheBossSafeToTheMuseum()
    {
        var attempt = Open(147).Play(Pull.Parse("4@0.8,2@2.8,3@4.8,1@6.8"));

        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.Contains(Museum.GetLstItemShow(TypeItem.Booth), owned => owned.itemShow == ItemShowType.ItemShow10);
    }

    [Theory]
    [InlineData("1@0.5,2@0.5,3@0.5", false)] // The furnace, the hero's floor and the crate leave the crossbow be,
    [InlineData("4@0.5", true)] // and only the shutter's pin fires it.
    public void OnlyTheFourthPinFiresTheCrossbow(string pulls, bool fires)
    {
        var attempt = Open(151);
        attempt.Play(Pull.Parse(pulls), patience: 0.8f);

        Assert.Equal(fires, ((Level151)attempt.Level).crossbow!.isAttack);
    }

    [Theory]
    [InlineData(false)] // Pin 1 sends the dog right and the hero left together,
    [InlineData(true)] // and a dog that is dead already does not hold the hero back.
    public void TheKennelGateSendsTheDogRightAndTheHeroLeft(bool dogDead)
    {
        var attempt = Open(152);
        var level = (Level152)attempt.Level;
        var dog = level.dog!;
        Drive.Seconds(1.6f);
        if (dogDead)
            dog.TakeDamage(DeadType.Trap, level.Object, null);
        float dogAt = dog.Position.X, heroAt = level.player.Position.X;
        PullAndWait(attempt, 1);
        Drive.Seconds(0.15f);

        Assert.Equal(!dogDead, dog.Position.X > dogAt + 0.1f);
        Assert.True(level.player.Position.X < heroAt - 0.2f);
    }

    static void PullAndWait(Attempt attempt, params int[] pins)
    {
        foreach (int pin in pins)
            attempt.Key(pin).AutoPull();
        Drive.Until(() => pins.All(pin => attempt.Key(pin).isDone), 2);
    }
}
