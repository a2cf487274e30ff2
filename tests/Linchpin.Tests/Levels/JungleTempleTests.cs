using Linchpin.Engine.Audio;
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Stories;
using Linchpin.Game.Stories.Scripts;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class JungleTempleTests : ChapterTest
{
    static Enemy13 Idol(Attempt attempt, string name) => attempt.Level.Object.Child(name)!.Get<Enemy13>()!;

    // Only pin 1 wakes the idol of level 235. It walks left still facing left, as it was placed, since it never
    // turns to walk; the lava bed ends it.
    [Theory]
    [InlineData("1@0.5", true)]
    [InlineData("2@0.5", false)]
    [InlineData("3@0.5", false)]
    public void OnlyPinOneWakesTheIdolWhichWalksTheWayItFaces(string pulls, bool walks)
    {
        var attempt = Open(235);
        var idol = Idol(attempt, "enemy");
        var (x, facing) = (idol.Position.X, idol.Object.Scale.X);
        attempt.Play(Pull.Parse(pulls), 1.2f);

        Assert.Equal(walks, idol.Position.X < x - 1);
        Assert.Equal(facing, idol.Object.Scale.X);
        Assert.True(facing < 0);
    }

    // An idol strikes half a second after it touches the hero, even when it crumbles in between.
    [Fact]
    public void AnIdolCrumblingInItsWindUpStillStrikes()
    {
        var attempt = Open(235);
        var idol = Idol(attempt, "enemy");
        var hero = attempt.Level.player;
        idol.Position = hero.Position + new Vector2(0.5f, 0);
        Drive.Seconds(0.25f);
        idol.TakeDamage(DeadType.Stone, attempt.Level.Object, null);
        Drive.Seconds(1);

        Assert.True(idol.isDead);
        Assert.True(hero.isDead);
    }

    // Pin 2 of level 241 calls every idol that still stands, each after a short pause, and passes over one that is
    // already dead; pulling it again calls nobody twice.
    [Fact]
    public void PinTwoCallsTheStandingIdolsOnceAfterAPause()
    {
        var attempt = Open(241);
        var (dead, living) = (Idol(attempt, "arrEnemy"), Idol(attempt, "arrEnemy2"));
        dead.TakeDamage(DeadType.Stone, attempt.Level.Object, null);
        Drive.Seconds(0.5f);
        var (deadX, livingX) = (dead.Position.X, living.Position.X);

        attempt.Play(Pull.Parse("2@0.1"), 0.15f);
        Assert.Equal(livingX, living.Position.X, 0.02f);
        Drive.Seconds(1);

        Assert.Equal(deadX, dead.Position.X, 0.05f);
        Assert.True(living.Position.X < livingX - 0.5f);
    }

    // The engine is heard on the story's single source until the crash takes its place there.
    [Theory]
    [InlineData(5.5f, false)]
    [InlineData(7.6f, true)]
    public void TheTrucksEngineFallsSilentWithTheCrash(float seconds, bool isCrashed)
    {
        LinchpinGame.Open(nameof(Story59));
        Drive.Ticks();
        var story = (Story59)StoryBase.Instance!;
        (story.isLoadLevel, story.isLoadStory) = (false, false);
        Drive.Seconds(seconds);

        var effects = AudioManager.Instance!.sound!;
        Assert.True(effects.IsPlaying);
        Assert.Equal(isCrashed ? story.audioTruckDestroy : story.audioTruck, effects.clip);
        Assert.Equal(isCrashed, Mixer.Played.Contains(story.audioTruckDestroy!.Name));
    }
}
