using Linchpin.Engine.Hosting;

namespace Linchpin.Tests.Stories;

public sealed class ActorTests : GameTest
{
    [Fact]
    public void AWalkToAMarkerYieldsToOtherOrdersAndLeavesTheMarkerWhereItIs()
    {
        var hero = Spawn("prefab: story/hero").Get<PlayerStory>()!;
        var marker = Spawn("at: [3, 0]");
        int arrivals = 0;
        hero.StartMoveTarget(marker, 3, () => arrivals++);
        hero.StartMove(DIRECTION.Left, 0);
        Drive.Seconds(1);
        Assert.Equal(-3, hero.Position.X, 0.1);

        hero.StopMove();
        Drive.Seconds(2.2f);
        Assert.Equal(3, hero.Position.X, 0.001);
        Assert.Equal(1, arrivals);

        hero.Position = Vector2.Zero;
        hero.StartMoveTarget(null, 0);
        Drive.Seconds(1.2f);
        Assert.Equal(3, hero.Position.X, 0.001);
        Assert.Equal(2, arrivals);
    }

    [Theory]
    [InlineData("PlayerStory27", "3")]
    [InlineData("PlayerStory29", null)]
    public void AHeroWearsThePlayersSkinUnlessHisSceneDressesHim(string kind, string? skin)
    {
        VariableSystem.SkinSelected = 3;
        var hero = Spawn($"{{prefab: story/hero, hero: {kind}}}");
        Drive.Ticks();
        Assert.Equal(skin, hero.GetInChildren<Skeleton>()!.skin);
    }

    [Theory]
    [InlineData(true, 2, -1)]
    [InlineData(false, -2, 1)]
    public void ACarFacesTheWayItDrives(bool isRight, float x, float scale)
    {
        var car = Spawn("{Skeleton: {rig: story/car}, CarAnimation: {}, Car: {carAnimation: self}}").Get<Car>()!;
        car.StartMove(2, !isRight);
        car.StartMove(2, isRight);
        Drive.Seconds(1);
        Assert.Equal(x, car.Position.X, 0.05);
        Assert.Equal(scale, car.Object.Scale.X);
    }
}
