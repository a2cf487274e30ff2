using Linchpin.Engine.Skeletons;
using Linchpin.Game.Levels.Chapter15;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class ThievesDenTests : GameTest
{
    static Attempt Open(int level) => new(LevelLayout.Load($"levels/15-thieves-den/Level{level}.yaml"));

    [Theory]
    [InlineData(169, "2@0.8", "hero died of Trap from bear-trap")] // the hero sent first springs the burglar's trap
    [InlineData(169, "1@0.8,2@2.8", "enemy2 died of Trap from bear-trap")] // the burglar sent first springs it
    [InlineData(170, "3@0.8", "hero died of Enemy from enemy8")] // the bruiser sent right reaches the hero
    [InlineData(170, "3@0.8,2@0.85", "enemy8 died of Fire")] // pin 2 turns him back mid-stride, into the lava
    [InlineData(171, "1@0.8", "hero died of Trap from spikes")] // the door before the crate
    public void EachPinSetsOffWhatItsRowSays(int level, string pulls, string death) =>
        Assert.Contains(death, Open(level).Play(Pull.Parse(pulls)).Report);

    [Fact]
    public void TheGirlCheersWhenTheHeroReachesHer()
    {
        var attempt = Open(169).Play(Pull.Parse("1@0.8,2@2.8"));
        var girl = ((Level169)attempt.Level).girl!;

        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.Equal("win", girl.Object.GetInChildren<Skeleton>()!.Current(0)?.Name);
    }
}
