using Linchpin.Engine.Hosting;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Levels.Chapter20;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class IceCavesTests : ChapterTest
{
    // The icicles hang through any other pull, and fall a fixed moment after their own pin is out. In level 245
    // pin 3 (the den's floor) leaves them hanging.
    [Theory]
    [InlineData(244, 0, 1, 0.3f)]
    [InlineData(245, 3, 2, 0.3f)]
    [InlineData(248, 2, 3, 0.2f)]
    public void TheIciclesFallAMomentAfterTheirPin(int level, int otherPin, int pin, float delay)
    {
        var attempt = Open(level);
        var icicles = ((IcicleLevel)attempt.Level).trapItem.Rig2D!;
        Drive.Seconds(0.8f);
        if (otherPin > 0)
            PullAndWait(attempt, otherPin);
        Drive.Seconds(1);
        Assert.Equal(BodyType.Kinematic, icicles.type);
        PullAndWait(attempt, pin);
        float outAt = attempt.Now;
        Assert.True(Drive.Until(() => icicles.type == BodyType.Dynamic, 2));
        Assert.Equal(delay, attempt.Now - outAt, 0.05f);
    }

    // Pin 1 of level 248 sends the dog only once his bar is already out, and the ghost otherwise.
    [Theory]
    [InlineData(new[] { 1 }, false, true)]
    [InlineData(new[] { 2, 1 }, true, false)]
    public void TheHerosDropCallsTheDogOnlyOnceHeIsUnbarred(int[] pins, bool isDogSent, bool isGhostSent)
    {
        var attempt = Open(248);
        var level = Assert.IsType<Level248>(attempt.Level);
        float dogX = level.dog.Position.X, ghostX = level.enemy9.Position.X;
        Drive.Seconds(0.8f);
        foreach (int pin in pins)
            PullAndWait(attempt, pin);
        Drive.Seconds(0.6f);
        Assert.Equal(isDogSent, level.dog.isAttack || level.dog.Position.X < dogX - 0.2f);
        Assert.Equal(isGhostSent, level.enemy9.Position.X < ghostX - 0.2f);
    }

    // Level 253 is never won while pin 4 is out, with the frost ghost dead or not.
    [Fact]
    public void TheLastLevelCannotBeWonWithPinFourOut()
    {
        var attempt = Open(253);
        var level = Assert.IsType<Level253>(attempt.Level);
        Drive.Seconds(0.8f);
        PullAndWait(attempt, 3);
        PullAndWait(attempt, 2);
        Assert.True(Drive.Until(() => level.enemy.isDead, 4));
        Assert.True(level.CheckWinLevel());
        PullAndWait(attempt, 4);
        Assert.Equal(Outcome.Stuck, attempt.Outcome);
        Assert.False(level.CheckWinLevel());
    }
}
