/*
 * Checks two crypt levels in which events overlap: a gate opening at any stage of a bat's climb,
 * and a girl dying while a pin is pulled.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game.Levels.Chapter06;
using Linchpin.Workshop.Levels;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Gameplay;

namespace Linchpin.Tests.Levels;

public sealed class BatCryptTests : ChapterTest
{
    [Theory]
    [InlineData(0.5f, 2)] // The gate is open before the climb,
    [InlineData(1.5f, 0.5f)] // opens during it,
    [InlineData(3, 0.5f)] // or after it.
    public void TheClimbingBatTurnsLeftWheneverItsGateOpens(float gateAt, float lidAt)
    {
        var attempt = Open(48).Play([new Pull(1, gateAt), new Pull(2, lidAt)], patience: 4);
        Assert.InRange(((Level48)attempt.Level).enemy7_1.Position.X, 1, 2);
    }

    [Fact]
    public void ADeadGirlDoesNotCheer()
    {
        var attempt = Open(52);
        var girl = ((Level52)attempt.Level).girl;
        var figure = girl.Object.GetInChildren<Skeleton>()!;
        attempt.Key(1).AutoPull();
        girl.TakeDamage(DeadType.Fire, girl.Object, null);
        // Read straight after the blow, before pin 1 is out. A cheer set off by that pin would
        // replace this animation within the second that follows.
        string death = figure.Current(0)!.Name;
        Drive.Seconds(1);
        Assert.True(attempt.Key(1).isDone);
        Assert.Equal(death, figure.Current(0)!.Name);
    }
}
