/*
 * Plays levels 85 and 87 with fixed pulls, then checks the hero's animation, the reported cause of
 * death or the lava's spread.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Levels;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Tests.Levels;

public sealed class LostIslandTests : ChapterTest
{
    [Fact]
    public void AHeroWhoDiesBeforeHisCueDoesNotRun()
    {
        var level = Open(85).Level;
        var hero = level.player;
        level.lstKeys.ForEach(pin => pin.AutoPull());
        Drive.Until(() => level.lstKeys.TrueForAll(pin => pin.isDone), 2);
        // Dying only now, with the pins done, leaves the wait below to show whether a later run
        // replaces die-fire.
        hero.FireDead();
        Drive.Seconds(1.5f);

        Assert.Equal("die-fire", hero.Get<Skeleton>()!.Current(0)?.Name);
    }

    [Fact]
    public void TheJellyfishThatIsSentAtTheHeroStingsHim() =>
        Assert.Contains("hero died of ShockWave from enemy5", Open(87).Play(Pull.Parse("1@1,3@2,5@3,2@5")).Report);

    [Fact]
    public void LavaThatComesThroughAPortalRunsLevel()
    {
        var attempt = Open(87).Play(Pull.Parse("4@1"), patience: 5);
        var drops = attempt.Level.Object.Child("lava")!.Children.Select(drop => drop.Position.Y).ToList();

        // Highest and lowest drops may differ by 0.8 at most; with no drops, Max throws and the
        // test fails.
        Assert.InRange(drops.Max() - drops.Min(), 0, 0.8f);
    }
}
