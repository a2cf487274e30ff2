/*
 * Checks how the museum turns time into money through coins on the floor, pay for time away, timed
 * boosts and rewards that fly before they count. Each test starts from EnterAtAHundred, which
 * leaves one booth earning 100 a second and the money at 0, so expected sums read as seconds times
 * 100. Drive plays frames, while Restart and Skip move the clock on.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Floors;

namespace Linchpin.Tests.Museums;

public sealed class IncomeTests : MuseumTest
{
    static List<Money> Coins => Manager.lstFloorView[0].Coins;

    /// <summary>
    /// At 100 a second, 30 s give 3000, and four times that with the double reward on. Past a
    /// minute the rows fit the seconds beyond the last whole one: 61 s pay for 1 and 60 s for none.
    /// </summary>
    [Theory]
    [InlineData(30, false, 3000)]
    [InlineData(61, false, 100)]
    [InlineData(60, false, 0)]
    [InlineData(-5, false, 0)]
    [InlineData(30, true, 12000)]
    public void ACoinIsWorthTheSecondsSinceTheLastOne(int seconds, bool isDoubled, int worth)
    {
        EnterAtAHundred();
        Museum.SetDoubleReward(isDoubled);
        CustomPlayerPrefs.SetDateTime("KEY_MONEY_GIFT_0", Clock.Now.AddSeconds(-seconds));
        Assert.Equal(worth, Manager.MoneyInsByVisitor(0));
    }

    [Fact]
    public void CoinsPileUpToFifteenAndASweepCollectsEachOnceWithoutScrolling()
    {
        EnterAtAHundred();
        Drive.Seconds(100);
        Museum.PutItemShow(TypeItem.Booth, ItemShowType.None, 0, 0);
        Drive.Seconds(1);
        Assert.Equal(15, Coins.Count);
        decimal lying = Coins.Sum(coin => coin.moneyAdd);
        Assert.InRange(lying, 8000, 10400);

        float offset = Manager.scrollRect.Offset;
        Input.QueuePress(Coins[^1].Position);
        // The finger goes to the newest coin still lying; the limit of 40 moves turns a coin that
        // stays into a failed sum instead of a hang.
        for (int moves = 0; moves < 40 && Coins.Count > 0; moves++)
        {
            Drive.Ticks();
            Input.QueueMove(Coins.LastOrDefault()?.Position ?? default);
        }
        Drive.Seconds(2);
        Assert.Equal((lying, offset), (Money, Manager.scrollRect.Offset));
    }

    /// <summary>
    /// Time away pays 0.6 of the income, and three hours count as two: 7200 s at 60 make 432000. 55
    /// s plus loading stay under a minute and pay nothing.
    /// </summary>
    [Theory]
    [InlineData(55, 0)]
    [InlineData(3 * 3600, 432000)]
    [InlineData(-3 * 3600, 0)]
    public void TheTimeAwayIsPaidOnce(int seconds, int reward)
    {
        EnterAtAHundred();
        App.Quit();

        // Loading takes 3.6 s more.
        Restart(seconds);
        Assert.Equal(reward > 0, Manager.uiOfflineReward.isOpened);
        if (reward > 0)
            DoubleTap("offline/take");
        Drive.Seconds(2);
        Restart();
        Assert.False(Manager.uiOfflineReward.isOpened);
        Assert.Equal(reward, Money);
    }

    [Fact]
    public void JustOverAMinuteAwayPaysForEverySecond()
    {
        EnterAtAHundred();
        App.Quit();
        Restart(62);
        DoubleTap("offline/take");
        Drive.Seconds(2);
        Assert.InRange(Money, 0.6m * 100 * 62, 0.6m * 100 * 67);
    }

    [Fact]
    public void TheTimeAwaySurvivesAnEarlyLossOfFocusAndKnowsNoBoostThatRanOut()
    {
        EnterAtAHundred();
        Manager.uiMuseumTop.OnStartTimerSpeedUp();
        Manager.uiMuseumTop.OnStartTimerLoverOnShow();
        App.Quit();
        // Losing focus while still loading must not overwrite the time of leaving, or the three
        // hours would shrink to seconds. The advertisement triples the plain 432000.
        Restart(3 * 3600, whileLoading: () =>
        {
            LinchpinGame.Open(SceneFlow.Museum);
            Drive.Seconds(1);
            App.SetFocused(false);
        });
        WatchAd("offline/watch");
        Drive.Seconds(2);
        Assert.Equal(3 * 432000, Money);
    }

    [Fact]
    public void DoubleIncomeLastsAnHourAcrossARestart()
    {
        EnterAtAHundred();
        Tap("top/boost");
        WatchAd("double/watch");
        Assert.Equal((200, 100), (Manager.moneyGrowUpAll, Manager.moneyBasicGrowUpAll));
        Restart(30);
        Tap("top/boost");
        Assert.False(Finger.CanTap("double/watch"));
        Assert.Equal(200, Manager.moneyGrowUpAll);
        Skip(3600);
        Assert.Equal((100, "100/s"), (Manager.moneyGrowUpAll, Manager.lstFloorView[0].txtGrowUp.text));
    }

    [Fact]
    public void EveryFlyingRewardIsCreditedOnArrivalOrOnLeaving()
    {
        EnterAtAHundred();
        Manager.uiEffectMoney._Init(5);
        Drive.Seconds(1);
        Manager.uiEffectMoney._Init(5);
        Manager.uiEffectMoney._Init(70);
        Assert.Equal(0, Money);
        // The first reward is now 1.8 s old and has arrived; the later two are still flying, so
        // leaving has to credit them: 5 + 5 + 70 = 80.
        Drive.Seconds(0.8f);
        Assert.Equal(5, Money);
        Finger.Tap("top/home");
        Assert.True(Drive.Until(() => Scenes.IsLoaded(SceneFlow.Home)));
        Assert.Equal(80, Money);
    }
}
