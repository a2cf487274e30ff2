using Linchpin.Workshop.Trials;
using Linchpin.Game.Core.State;

namespace Linchpin.Tests.Workshop;

public sealed class JourneyTests : GameTest
{
    [Fact]
    public void ANewPlayerGetsThroughTheFirstChaptersByPointerAloneAndKeepsAllOverRelaunches()
    {
        var journey = new Journey(Folder, new JourneyPlan(Last: 10, LoseFrom: 3, Relaunches: [4, 9]));
        Assert.True(journey.Travel(), string.Join("\n", journey.Faults));
        Assert.Equal(
            (11, 11, 1, 1, 2, 1, true),
            (VariableSystem.LevelMax, journey.LevelsWon, journey.Losses, journey.Hints, journey.Relaunches,
                journey.SkinBought, journey.WasGuided));
        Assert.Contains("Story01", journey.Stories);
        Assert.True(VariableSystem.IsSkinBought(1));
    }
}
