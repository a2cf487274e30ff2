using System.Reflection;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Hazards;
using Linchpin.Game.Gameplay.Mechanisms;
using Linchpin.Game.Levels.Chapter17;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class StarshipTests : ChapterTest
{
    static Attempt Play(int level, string pulls) => Open(level).Play(Pull.Parse(pulls), patience: 8);

    // Pulls given with their times: the vacuum makes these levels races, so their cases say when.
    [Theory]
    [InlineData(200, "1@0.8,2@1.5", Outcome.Win)]   // the airlock draws him in already, and he does not charge
    [InlineData(200, "2@0.8,1@1.8", Outcome.Lose)]  // freed before it opens, he gets the hero
    [InlineData(201, "2@0.8,1@2.8", Outcome.Win)]   // only the airlock closing can judge it: the weight lands late
    [InlineData(204, "1@0.8,2@2.8,3@5.8", Outcome.Win)]
    [InlineData(204, "2@0.8,3@2.8", Outcome.Lose)]        // he runs at the zombie unarmed
    [InlineData(205, "1@0.8,3@2.8,4@4.8,2@6.8", Outcome.Win)]
    [InlineData(205, "1@0.8,4@2.8,2@4.8", Outcome.Stuck)] // four of the six taken: the last pair was never sent
    [InlineData(206, "2@0.8,1@2.8", Outcome.Stuck)]       // the airlock shuts with the hero still up in his cabin
    [InlineData(206, "2@0.8,1@2.8,4@4.8,3@6.8", Outcome.Win)]
    [InlineData(206, "1@0.8,4@2.8,3@4.8,2@6.8", Outcome.Lose)] // down while the zombie lives: once free, it gets him
    [InlineData(207, "4@0.8,2@2.8", Outcome.Win)]
    [InlineData(207, "1@0.8,4@2.8,2@4.8", Outcome.Lose)]  // the crate plugs the hole and leaves the zombie on the deck
    [InlineData(208, "2@0.8,1@2.8", Outcome.Win)]
    [InlineData(208, "1@0.8,2@1.8", Outcome.Lose)]
    [InlineData(209, "3@0.8,2@2.8,1@4.8", Outcome.Win)]
    [InlineData(209, "2@0.8,1@2.8", Outcome.Lose)]        // the pit is shut: the second zombie reaches the hero
    [InlineData(210, "2@0.8,4@2.8,1@4.8", Outcome.Win)]
    [InlineData(210, "1@0.8,2@2.8,4@4.8", Outcome.Lose)]  // the draught carries the freed zombie onto the hero
    [InlineData(211, "1@0.8,2@2.8", Outcome.Win)]         // judged only once the hero has landed
    [InlineData(211, "1@0.8,3@2.8", Outcome.Lose)]
    [InlineData(212, "3@0.8,2@2.8,4@4.8", Outcome.Win)]
    [InlineData(212, "4@0.8,3@2.8,2@4.8", Outcome.Stuck)] // opened early, the draught pins the zombie in his tower
    [InlineData(213, "2@0.8,3@2.8", Outcome.Win)]         // the first hole plugged is not enough: the second wins
    [InlineData(213, "4@0.8,2@2.8", Outcome.Lose)]        // freed, the caged zombie drifts onto the hero
    [InlineData(213, "1@0.8,2@2.8,3@4.8", Outcome.Lose)]  // his hatch open, the hero plugs a hole himself
    [InlineData(214, "4@0.8,2@2.8,1@4.8,3@6.8", Outcome.Win)]
    [InlineData(214, "4@0.8,1@2.8,2@4.8,3@6.8", Outcome.Lose)] // shut with a zombie still aboard
    [InlineData(215, "1@0.8,3@2.8,2@4.8", Outcome.Win)]       // he charges the hero once they are level, into the pit
    [InlineData(215, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]       // the pit opens too late
    [InlineData(216, "2@0.8,2@2.8,1@4.8,4@6.8,3@8.8", Outcome.Win)] // five deaths, and pin 3 after them
    [InlineData(216, "2@0.8,1@2.8,4@4.8,3@6.8", Outcome.Lose)]  // the floor left open: he runs into the pit
    [InlineData(217, "1@0.8,3@2.8", Outcome.Win)]
    [InlineData(217, "3@0.8,1@2.8", Outcome.Lose)]              // the zombie is on him before the sword
    [InlineData(218, "3@0.8,1@2.8,2@4.8", Outcome.Win)]
    [InlineData(218, "4@0.8,3@2.8,1@4.8,2@6.8", Outcome.Lose)]  // the crate fills the lower pit
    [InlineData(219, "1@0.8", Outcome.Stuck)]                   // the first hole plugged changes nothing
    [InlineData(219, "1@0.8,2@2.8", Outcome.Win)]               // the second judges it
    [InlineData(220, "1@0.8,3@2.8,2@4.8", Outcome.Win)]
    [InlineData(220, "1@0.8,4@1.3,3@2.8,2@4.8", Outcome.Lose)]  // the ninth stone comes down through his cabin
    [InlineData(221, "2@0.8,1@2.8,3@4.8,4@6.8,5@8.8", Outcome.Win)]
    [InlineData(221, "2@0.8,1@2.8,4@4.8,3@6.8,5@8.8", Outcome.Lose)] // the pit is open before he runs over it
    [InlineData(221, "2@0.8,1@2.8,3@4.8,5@6.8,4@8.8", Outcome.Lose)] // the pit opens after the last zombie is out
    [InlineData(221, "2@0.8,1@2.8,5@4.8,3@6.8,4@8.8", Outcome.Lose)] // let out first, the zombie waits by his tower
    public void TheVacuumDecidesIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Play(level, pulls).Outcome);

    [Fact]
    public void TheSixthZombieTakenWinsAndNotBefore()
    {
        var attempt = Open(205).Play(Pull.Parse("1@0.8,3@2.8,4@4.8,2@6.8"), patience: 8);
        var level = Assert.IsType<Level205>(attempt.Level);
        Assert.Equal(6, attempt.Deaths.Count);
        Assert.True(level.isWin);
    }

    // Only the second hole plugged judges the win, and then only once pin 2 or pin 3 has been out.
    [Fact]
    public void PluggedHolesWinOnlyAfterAPinThatCounts()
    {
        var level = Assert.IsType<Level213>(Open(213).Level);
        var holes = Scenes.FindAll<BreakHoleItem>();
        holes.ForEach(hole => hole.OnChangeState(false));
        Drive.Seconds(1);
        Assert.False(level.isWin);
        Assert.True(level.objColliderCheck.IsActiveInScene);
    }

    // The airlocks outlive the level, so a level loaded again must hear them alone.
    [Theory]
    [InlineData(201)]
    [InlineData(206)]
    public void ALevelLoadedAgainAloneHearsTheAirlocks(int index)
    {
        var first = Open(index).Level;
        SceneFlow.LoadLevel(index);
        Assert.True(Drive.Until(() => LevelBase.Instance is { } again && again != first, 5));
        var second = LevelBase.Instance!;
        var heard = DoorListeners().Where(target => target is LevelBase).ToList();
        Assert.Equal([second], heard);
    }

    // So do the holes in the hull and the stones that the airlocks take.
    [Theory]
    [InlineData(213, typeof(BreakHoleItem), nameof(BreakHoleItem.OnChangedState))]
    [InlineData(219, typeof(BreakHoleItem), nameof(BreakHoleItem.OnChangedState))]
    [InlineData(220, typeof(StoneItem), nameof(StoneItem.OnStoneDead))]
    public void ALevelLoadedAgainAloneHearsTheHullAndItsStones(int index, Type source, string name)
    {
        var first = Open(index).Level;
        SceneFlow.LoadLevel(index);
        Assert.True(Drive.Until(() => LevelBase.Instance is { } again && again != first, 5));
        var heard = Listeners(source, name).Where(target => target is LevelBase).ToList();
        Assert.Equal([LevelBase.Instance!], heard);
    }

    static IEnumerable<object?> DoorListeners() =>
        Listeners(typeof(DoorSpaceItem), nameof(DoorSpaceItem.OnChangedState));

    static IEnumerable<object?> Listeners(Type source, string name)
    {
        var field = source.GetField(name, BindingFlags.Static | BindingFlags.NonPublic);
        var handlers = (Delegate?)field!.GetValue(null);
        return handlers?.GetInvocationList().Select(handler => handler.Target) ?? [];
    }
}
