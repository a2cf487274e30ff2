using Linchpin.Engine.Hosting;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter34;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class RoyalTombTests : GameTest
{
    static Attempt Open(int level) => new(LevelLayout.Load($"levels/34-royal-tomb/Level{level}.yaml"));

    [Theory]
    [InlineData(449, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(449, "1@0.8,2@2.8", Outcome.Lose)] // he lands and runs for the gold, into the mummy's arms
    [InlineData(449, "2@0.8", Outcome.Stuck)]      // the mummy is crushed, but the hero never drops
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Open(level).Play(Pull.Parse(pulls), patience: 8).Outcome);

    // The gold seals the tomb: every pin locks, and with the mummy still walking the level is not won, so only a
    // replay is left.
    [Fact]
    public void TheGoldLocksEveryPinEvenWhenTheWinFails()
    {
        var attempt = Open(449).Play([], patience: 2);
        var level = (Level449)attempt.Level;
        level.CheckDone();
        Drive.Seconds(1);
        Assert.True(GameController.Instance!.isPreventPull);
        Assert.False(level.mummy.isDead);
        Assert.Equal(Outcome.Stuck, attempt.Outcome);
    }

    // Coins past the fifth meet the money goal, and each later one again.
    [Fact]
    public void TheMoneyGoalNeedsMoreThanFiveCoins()
    {
        var level = (Level449)Open(449).Play([], patience: 2).Level;
        for (int coin = 0; coin < 5; coin++)
            level.MoneyCheck();
        Assert.False(level.moneyIsDone);
        level.MoneyCheck();
        Assert.True(level.moneyIsDone);
        Assert.Equal(6, level.moneyCount);
    }
}
