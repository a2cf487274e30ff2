/*
 * Checks how story figures move, dress and turn, on single objects spawned without their story
 * scenes. Orders are given straight to the component, then Drive runs the frames in which they
 * take effect. Several tests give a second order at once, or act before the first frame, because
 * the outcome depends on which comes last.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Stories.Actors;
using Linchpin.Game.Stories.Props;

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
        // The later order wins for now: at 3 units a second he is at -3 after one second, not at
        // the marker.
        hero.StartMove(DIRECTION.Left, 0);
        Drive.Seconds(1);
        Assert.Equal(-3, hero.Position.X, 0.1);

        hero.StopMove();
        // Stopping lets the walk to the marker resume. From -3 to 3 are 6 units, so 2 s plus a
        // margin.
        Drive.Seconds(2.2f);
        Assert.Equal(3, hero.Position.X, 0.001);
        Assert.Equal(1, arrivals);

        hero.Position = Vector2.Zero;
        // With no new target he goes to the last marker again, and its callback fires a second
        // time. It is still at 3, so it did not travel with him.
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
        // The skin is put on in the first frame, so one tick has to pass.
        Drive.Ticks();
        Assert.Equal(skin, hero.GetInChildren<Skeleton>()!.skin);
    }

    [Fact]
    public void AnItemHandedOverBeforeTheHerosFirstFrameOutlastsHisDressing()
    {
        var hero = Spawn(
            "{prefab: story/hero, hero: PlayerStory23, PlayerStory23: {slotItem1: held, attItem1: sword}}");
        hero.Get<PlayerStory23>()!.ActiveItem();
        Drive.Ticks(2);
        Assert.Equal("sword", hero.GetInChildren<Skeleton>()!.GetAttachment("held"));
    }

    [Fact]
    public void AHeroWhoTurnsRoundKeepsHisSize()
    {
        var hero = Spawn("{prefab: story/hero, hero: PlayerStory25}");
        var figure = hero.GetInChildren<Skeleton>()!.Object;
        var size = figure.WorldScale;
        // Two calls still leave him mirrored, so the method turns him to one side and does not
        // toggle.
        hero.Get<PlayerStory25>()!.OnChangeDir();
        hero.Get<PlayerStory25>()!.OnChangeDir();
        Assert.Equal(new Vector2(-size.X, size.Y), figure.WorldScale);
    }

    [Theory]
    [InlineData(true, 2, -1)]
    [InlineData(false, -2, 1)]
    public void ACarFacesTheWayItDrives(bool isRight, float x, float scale)
    {
        var car = Spawn("{Skeleton: {rig: story/car}, CarAnimation: {}, Car: {carAnimation: self}}").Get<Car>()!;
        // The opposite order comes first, so a direction or scale left over from it would show.
        // The car has a scale of -1 when it drives right.
        car.StartMove(2, !isRight);
        car.StartMove(2, isRight);
        Drive.Seconds(1);
        Assert.Equal(x, car.Position.X, 0.05);
        Assert.Equal(scale, car.Object.Scale.X);
    }

    // The gate's clip raises one puzzle event a stone; one more than there are stones lights nothing.
    [Fact]
    public void EachPuzzleEventLightsTheNextStoneAndNoneBeyondTheLast()
    {
        var stones = Enumerable.Range(0, 2)
            .Select(_ => Spawn("SpriteRenderer: {sprite: items/gem}").Get<SpriteRenderer>()!).ToArray();
        // Stones start invisible, so an alpha of 1 can only come from an event.
        foreach (var stone in stones)
            stone.Alpha = 0;
        var hero = Spawn("{prefab: story/hero, hero: PlayerStory76}").Get<PlayerStory76>()!;
        hero.ren_pwStonesOrdered = stones;
        hero.PuttingInKeyStone();
        Drive.Seconds(1);
        Assert.Equal([1f, 0f], stones.Select(stone => stone.Alpha));
        hero.PuttingInKeyStone();
        hero.PuttingInKeyStone();
        Drive.Seconds(1);
        Assert.Equal([1f, 1f], stones.Select(stone => stone.Alpha));
    }
}
