using Linchpin.Workshop.Trials;

namespace Linchpin.Tests.Workshop;

public sealed class JourneyTests : GameTest
{
    [Fact]
    public void ANewPlayerGetsThroughTheFirstLevelsByPointerAloneAndKeepsAllOverRelaunches()
    {
        var journey = new Journey(Folder, new JourneyPlan(Last: 5, LoseFrom: 3, Relaunches: [1, 4]));
        Assert.True(journey.Travel(), string.Join("\n", journey.Faults));
        Assert.Equal(
            (6, 6, 1, 1, 2, 1),
            (VariableSystem.LevelMax, journey.LevelsWon, journey.Losses, journey.Hints, journey.Relaunches, journey.SkinBought));
        Assert.Contains("Story01", journey.Stories);
        Assert.True(VariableSystem.IsSkinBought(1));
    }
}
