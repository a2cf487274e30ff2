using Linchpin.Engine.Skeletons;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Levels.Chapter16;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class OutlawTownTests : ChapterTest
{
    // A pull's time counts from the start: the first at 0.8 s, then one every 2 s.
    static List<Pull> Pulls(params int[] pins) => [.. pins.Select((pin, step) => new Pull(pin, 0.8f + 2 * step))];

    // The outlaw is first placed here: a shutter between him and the zombie is all that holds his fire, and each of
    // his two shots is kept to once by its latch, not by the gunman.
    [Theory]
    [InlineData(new[] { 3 }, true, Outcome.Stuck)]      // one shot, and it takes the zombie in front of him
    [InlineData(new[] { 3, 2 }, true, Outcome.Lose)]    // the bars out too: a second shot, for the hero
    [InlineData(new[] { 2, 3 }, false, Outcome.Lose)]   // the bars first: the zombie gets to the hero
    [InlineData(new[] { 1, 3 }, false, Outcome.Stuck)]  // fallen first, he never fires
    [InlineData(new[] { 3, 1, 2 }, true, Outcome.Win)]
    public void TheOutlawShootsOncePerOpening(int[] pins, bool isZombieDead, Outcome outcome)
    {
        var attempt = Open(185);
        attempt.Play(Pulls(pins), patience: 6);
        Assert.Equal(isZombieDead, attempt.Level.Object.Child("enemy1")!.Get<Enemy1>()!.isDead);
        Assert.Equal(outcome, attempt.Outcome);
    }

    [Fact]
    public void TheGirlCheersWhenTheHeroReachesHer()
    {
        var attempt = Open(185);
        attempt.Play(Pulls(3, 1, 2), patience: 6);
        var level = Assert.IsType<Level185>(attempt.Level);
        Assert.Equal("win", level.girl.Get<Skeleton>()!.Current(0)!.Name);
    }

    // The hero runs on pin 2 only while the bandit or the dog lives: with both dead he drops onto the gold and stays.
    [Theory]
    [InlineData(new[] { 3, 1, 2 }, false, Outcome.Win)]
    [InlineData(new[] { 3, 2, 1 }, true, Outcome.Lose)]  // he is down already when the bandit charges, and runs
    [InlineData(new[] { 2, 3, 1 }, true, Outcome.Lose)]  // the same, with the dog waiting on the street
    public void TheHeroRunsOnlyWhileSomeoneIsLeft(int[] pins, bool isHeroOnSpikes, Outcome outcome)
    {
        var attempt = Open(186);
        attempt.Play(Pulls(pins), patience: 6);
        Assert.Equal(isHeroOnSpikes, attempt.Deaths.Any(death => death.StartsWith("hero died of Trap from spikes")));
        Assert.Equal(outcome, attempt.Outcome);
    }

    // The gangster is first placed here: pin 1 has him shoot right once, and the shot stops in the first body.
    [Theory]
    [InlineData(new[] { 1 }, true, false, Outcome.Stuck)]      // the zombie takes the shot; he stands on
    [InlineData(new[] { 3, 1, 2 }, false, true, Outcome.Lose)] // buried first, he never fires, and the zombie waits
    [InlineData(new[] { 1, 3, 2 }, true, true, Outcome.Win)]
    public void TheGangsterShootsOnceAtTheFirstBody(int[] pins, bool isZombieDead, bool isGangsterDead, Outcome outcome)
    {
        var attempt = Open(191);
        attempt.Play(Pulls(pins), patience: 6);
        var level = Assert.IsType<Level191>(attempt.Level);
        Assert.Equal(isZombieDead, level.Object.Child("zombie")!.Get<Enemy1>()!.isDead);
        Assert.Equal(isGangsterDead, level.enemy10.isDead);
        Assert.Equal(outcome, attempt.Outcome);
    }

    // Pin 3 starts the run only while pin 2 is in; unarmed he is given a mark to stop at, and armed he is not.
    [Theory]
    [InlineData(new[] { 3 }, true, Outcome.Lose)]        // no bat: the mark is shown, and he still goes for the bandit
    [InlineData(new[] { 1, 3 }, false, Outcome.Win)]     // he takes the bat running, which takes the mark away
    [InlineData(new[] { 2, 1, 3 }, false, Outcome.Lose)] // pin 2 first: no run, so no mark, and the lava comes
    public void TheHeroIsMarkedToStopOnlyUnarmed(int[] pins, bool isMarkShown, Outcome outcome)
    {
        var attempt = Open(193);
        var level = Assert.IsType<Level193>(attempt.Level);
        attempt.Play(Pulls(pins), patience: 6);
        Assert.Equal(isMarkShown, level.objEndPart2.IsActiveInScene);
        Assert.Equal(outcome, attempt.Outcome);
    }

    static bool Died(Attempt attempt, string who, string cause) =>
        attempt.Deaths.Any(death => death.StartsWith($"{who} died of {cause}"));

    // Level 194: the gangster fires once, on the first pull with pin 1 out, at the first thing in his line.
    [Theory]
    [InlineData(new[] { 2, 1, 4, 3 }, true, Outcome.Win)]  // the keg dropped first takes the shot
    [InlineData(new[] { 1, 2, 4 }, false, Outcome.Lose)]   // the bar takes it, and none is left for the keg
    [InlineData(new[] { 3, 2, 1, 4 }, false, Outcome.Lose)] // dropped first, he never fires
    public void TheGangsterFiresOnlyAtTheFirstPullOfHisShutter(int[] pins, bool isKegShot, Outcome outcome)
    {
        var attempt = Open(194);
        attempt.Play(Pulls(pins), patience: 6);
        Assert.Equal(isKegShot, Died(attempt, "powder-keg", "Bullet"));
        Assert.Equal(!isKegShot, Died(attempt, "hero", "Bomb"));
        Assert.Equal(outcome, attempt.Outcome);
    }

    // Level 196: pin 1 sends the bruiser, pin 3 with it the dog, and pins 2 and 3 with it the hero.
    [Theory]
    [InlineData(new[] { 3, 1, 2 }, Outcome.Win)]
    [InlineData(new[] { 2, 3, 1 }, Outcome.Lose)]     // down before them, the hero is in the dog's way
    [InlineData(new[] { 4, 3, 1 }, Outcome.Stuck)]    // the pit takes them both, and the hero waits above
    [InlineData(new[] { 4, 3, 1, 2 }, Outcome.Lose)]  // and then takes him as he runs for the gold
    public void TheHeroRunsOnlyWithTheDogsBarOut(int[] pins, Outcome outcome)
    {
        var attempt = Open(196);
        attempt.Play(Pulls(pins), patience: 6);
        Assert.Equal(outcome, attempt.Outcome);
    }

    // Level 199: the outlaw fires at pin 1, and again 1.5 s after pin 4, each once while he and the hero live.
    [Theory]
    [InlineData(new[] { 4, 1, 3, 2 }, true, Outcome.Win)]    // the late shot hits the shutter, the first the keg
    [InlineData(new[] { 1, 4, 2 }, true, Outcome.Stuck)]     // the bar takes the first, the late one the keg
    [InlineData(new[] { 1, 3, 4, 2 }, false, Outcome.Lose)]  // dropped after one shot, he leaves the keg in the way
    public void TheOutlawFiresOncePerPinThePin4ShotLate(int[] pins, bool isKegShot, Outcome outcome)
    {
        var attempt = Open(199);
        attempt.Play(Pulls(pins), patience: 6);
        Assert.Equal(isKegShot, Died(attempt, "powder-keg", "Bullet"));
        Assert.Equal(outcome, attempt.Outcome);
    }

    [Fact]
    public void TheGirlCheersWhenTheHeroDropsInBesideHer()
    {
        var attempt = Open(199);
        attempt.Play(Pulls(4, 1, 3, 2), patience: 6);
        var level = Assert.IsType<Level199>(attempt.Level);
        Assert.Equal("win", level.girl.Get<Skeleton>()!.Current(0)!.Name);
    }

    // Levels 195, 197 and 198: what the order of their pins decides.
    [Theory]
    [InlineData(195, new[] { 1, 3, 4 }, Outcome.Win)]
    [InlineData(195, new[] { 3, 1, 4 }, Outcome.Stuck)]    // freed first, the bruiser is past the vat when it opens
    [InlineData(195, new[] { 2, 1, 3, 4 }, Outcome.Lose)]  // the tank's lava on the floor takes the hero
    [InlineData(197, new[] { 1 }, Outcome.Lose)]           // the shutter first: the hero is still in the line
    [InlineData(197, new[] { 2, 1, 3 }, Outcome.Win)]
    [InlineData(198, new[] { 1, 4 }, Outcome.Lose)]        // down too soon: the bruiser below walks at him
    [InlineData(198, new[] { 1, 3, 4 }, Outcome.Win)]
    public void TheTownsLastLevelsTurnOnTheirOrder(int level, int[] pins, Outcome outcome)
    {
        var attempt = Open(level);
        attempt.Play(Pulls(pins), patience: 6);
        Assert.Equal(outcome, attempt.Outcome);
    }
}
