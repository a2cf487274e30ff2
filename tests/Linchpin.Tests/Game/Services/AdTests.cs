/*
 * Exercises the advertisement services through their facade on a headless run with simulated time.
 * A test launches the managers on settings of its own, where filledUnits names the units that can
 * produce a card, then requests cards and steps the clock to see whether one opens. Launch has to
 * come first, because the facade and the ad objects are reached through static instances. Several
 * checks go through Shows, which closes the card it finds so that the next request starts from a
 * clear screen.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services.Ads;
using Linchpin.Game.Services.Ads.Cards;
using Linchpin.Game.Services.Remote;
using Linchpin.Game.Services.Settings;
using Linchpin.Game.Services.Tracking;

namespace Linchpin.Tests.Game.Services;

public sealed class AdTests : ServicesTest
{
    /// <summary>
    /// The banner is left out, so no strip is expected on these settings.
    /// </summary>
    const string AllFill = "mediation: {filledUnits: [rewarded, interstitial, app-open]}";

    [Fact]
    public void AsShippedOnlyTheRewardedCardShowsAndNothingNeedsTheNetwork()
    {
        Launch();
        Prefs.SetInt("FirstPlay", 1);
        // One round would prove little, since the first app-open request of an installation can be
        // refused even when its unit is filled.
        for (int i = 0; i < 2; i++)
        {
            Facade.ShowInterAds("EndGame", 0);
            Facade.ShowAppOpenAd();
            Assert.False(Drive.Until(() => AdCard.IsOpen, seconds: 2));
        }
        Facade.RateInApp();
        Facade.JoinGroup();
        Assert.Null(Scenes.Find<AdBanner>());
        Assert.False(ConfigSdk.HasServer);
        Assert.Empty(Host.OpenedLinks);
        WatchRewardedCard();
    }

    /// <summary>
    /// The two times lie on either side of the five seconds: 4.8 answers false and 5.1 answers
    /// true.
    /// </summary>
    [Theory]
    [InlineData(4.8f, false), InlineData(5.1f, true)]
    public void ARewardIsEarnedAfterFiveSecondsAndPaidOnce(float watched, bool isEarned)
    {
        Launch();
        List<bool> answers = [];
        // With scaled time stopped, the card's countdown can advance on unscaled time alone.
        Time.Scale = 0;
        Facade.ShowRewardAds("HintGame", 0, answers.Add);
        // A logged error fails the test when it is disposed, so this callback needs no assertion
        // of its own.
        Facade.ShowRewardAds("HintGame", 0, _ => Log.Error("The second click of a double click was paid."));
        Assert.False(Vex_Ads.Current!.isRewardAdsIsReady);
        Drive.Seconds(watched);
        // Even a reward already earned is not answered until the card is closed.
        Assert.Empty(answers);
        CloseCard();
        Assert.Equal([isEarned], answers);
        Assert.Equal((isEarned ? 1 : 0, true), (AdsConfig.CountWatchAds, Vex_Ads.Current.isRewardAdsIsReady));

        // A second reward without a callback must not reach the first one again, so the list keeps
        // its single answer.
        WatchRewardedCard(callback: null);
        Assert.Single(answers);
    }

    [Fact]
    public void AnInterstitialTakesAllInputAndStopsTimeThroughASceneLoad()
    {
        Launch(AllFill);
        Provide("scenes/Menu.yaml", "{Canvas: {order: 89}, children: {ok: {Widget: {size: 80}, Button: {}}}}");
        Facade.ShowInterAds("HomeWinGame", 0);
        Drive.Ticks();
        SceneFlow.Load("Menu");
        Drive.Seconds(1);
        // Checked after the new scene has loaded: the card outlives the old scene, and the new
        // button lies out of reach beneath it.
        Assert.Equal((true, 0, false), (AdCard.IsOpen, Time.Scale, Finger.CanTap("ok")));
        CloseCard();
        Assert.Equal((false, 1, true), (AdCard.IsOpen, Time.Scale, Finger.CanTap("ok")));
    }

    [Fact]
    public void CardsDoNotStack()
    {
        Launch(AllFill);
        Facade.ShowRewardAds("HintGame", 0, null);
        Facade.ShowInterAds("EndGame", 0);
        Drive.Seconds(1);
        CloseCard();
        // One close has to be enough. Had the interstitial been queued behind the first card, a
        // card would be open or time would still stand.
        Assert.Equal((false, 1), (AdCard.IsOpen, Time.Scale));
    }

    [Fact]
    public void AUnitThatNeverFillsBacksOffAndTheSecondNetworkStandsIn()
    {
        Launch("fallback: {filledUnits: [interstitial-3, app-open-2]}");
        using var log = new LogLines();
        List<int> failures = [];
        while (Time.Now < 200)
        {
            Drive.Ticks();
            // Removing the lines while counting them records a failure once, at the whole second
            // in which it was logged.
            if (log.RemoveAll(line => line.StartsWith("Interstitial failed to load")) > 0)
                failures.Add((int)Time.Now);
        }
        // The gaps are 4, 8, 16, 32, 64 and 64 seconds: the wait doubles after a failure and stops
        // growing at 64.
        Assert.Equal([2, 6, 14, 30, 62, 126, 190], failures);

        Assert.Equal(
            [false, true, false],
            [.. Enumerable.Range(0, 3).Select(_ => Shows(() => Facade.ShowInterAds("", 0)))]);
        Drive.Seconds(2);
        // The second request follows too closely on the first card; after ten more seconds one
        // shows again.
        Assert.Equal([true, false], [Shows(Vex_Ads.Current!.ShowAdIfReady), Shows(Vex_Ads.Current.ShowAdIfReady)]);
        Drive.Seconds(10);
        Assert.True(Shows(Vex_Ads.Current.ShowAdIfReady));
    }

    /// <summary>
    /// The order of the steps matters. A refusal counts for something only where the other reasons
    /// to refuse have already been ruled out, so waits stand between them.
    /// </summary>
    [Fact]
    public void ComingBackShowsAnAppOpenCardUnlessThePlayerIsToBeSpared()
    {
        Launch(AllFill);
        static void Resume() => App.SetPaused(false);
        Assert.False(Shows(Resume), "the first request of an installation");
        Assert.False(Shows(() => App.SetFocused(true)), "a gain of focus");
        Assert.True(Shows(Resume));
        Assert.False(Shows(Resume), "within 8 s of the last");
        // Waits out the gap between cards, so that the next refusal can come only from the visit
        // to the store.
        Drive.Seconds(8);
        Facade.RateInApp();
        Assert.False(Shows(Resume), "back from the store");
        Drive.Seconds(3);
        Assert.True(Shows(Resume));
        // The gap has passed again, which leaves the switched-off advertisements as the reason for
        // the refusals.
        Drive.Seconds(8);
        VariableSystem.IsRemoveAds = true;
        Assert.False(Shows(Resume) || Shows(() => Facade.ShowInterAds("", 0)), "advertisements are off");
    }

    [Fact]
    public void CountingModeShowsEveryNthMomentFromItsStartingLevel()
    {
        Launch(AllFill);
        RemoteConfigManager.Config.data = new() { Ads_IndexShowAds = 3, Ads_LevelStartAds = 2 };
        // Has to follow the change of data, since it is this call that takes the pacing from the
        // configuration.
        AdsConfig.Instance.GetConfig();
        VariableSystem.LevelMax = 1;
        // Moments below the starting level are not counted. At level 2 the count starts from
        // nothing, so the third offer shows a card and the fourth begins a new round.
        Assert.Equal([false, false, false], Offer(3));
        VariableSystem.LevelMax = 2;
        Assert.Equal([false, false, true, false], Offer(4));

        static bool[] Offer(int moments) =>
            [.. Enumerable.Range(0, moments).Select(_ => Shows(() => AdsConfig.Instance.CheckShowInterAds("", 0)))];
    }

    [Fact]
    public void TheFirstThirdAndFifthRewardSetTheIntervalOfTimedMode()
    {
        Launch(AllFill);
        RemoteConfigManager.Config.data =
            new() { Ads_TimeAutoShow_RV1 = 20, Ads_TimeAutoShow_RV3 = 40, Ads_TimeAutoShow_RV5 = 60 };
        AdsConfig.Instance.GetConfig();
        Assert.False(AdsConfig.Instance.IsAutoShowAds);
        // The rewards add up to 1, 3 and 5, the totals at which the interval becomes 20, 40 and 60
        // seconds.
        foreach (var (rewards, interval) in new[] { (1, 20), (2, 40), (2, 60) })
        {
            for (int i = 0; i < rewards; i++)
                WatchRewardedCard();
            Drive.Seconds(interval - 1);
            // The refused request itself uses up to 1.2 seconds while Shows waits. For the first
            // interval that makes 19 + 1.2 = 20.2, so the same request succeeds on the next line.
            Assert.False(Shows(AdsConfig.Instance.OnShowAutoAds));
            Assert.True(Shows(AdsConfig.Instance.OnShowAutoAds));
        }
    }

    [Fact]
    public void TheBannerStepsAsideForAButtonAndStaysAwayOnceHidden()
    {
        Launch("mediation: {filledUnits: [banner]}");
        // The button lies where the strip would be, so the strip has to be missing until the
        // button is destroyed.
        var button = Spawn("{Canvas: {}, at: [100, -450], Widget: {size: 40}, Button: {}}");
        Drive.Seconds(0.1f);
        Assert.Null(Finger.Find("ad-banner/strip"));
        button.Destroy();
        Drive.Seconds(0.1f);
        Assert.NotNull(Finger.Find("ad-banner/strip"));

        Facade.DestroyBanner();
        // Asking for the banner again does not undo its removal.
        Facade.ShowBanner("", 0);
        Drive.Seconds(0.1f);
        Assert.Null(Finger.Find("ad-banner/strip"));
    }

    [Fact]
    public void MilestonesAndImpressionsGoToTheLocalLog()
    {
        // The save survives from launch to launch, so the third one reaches the session milestone;
        // the first two log nothing.
        for (int launch = 0; launch < 3; launch++)
            Launch();
        // Of these, 9 and the first 20 are logged. The 8 and 12 yield no event, and neither does
        // the repeated 20.
        foreach (var level in new[] { 9, 8, 12, 20, 20 })
            Facade.LogPassLevel(level);
        WatchRewardedCard();
        const string Paid =
            " ad_platform=mediation ad_source=house ad_unit_name=rewarded ad_format=Rewarded value=0 currency=USD";
        Assert.Equal(
            [
                "attribution af_session_start_3", "attribution af_pass_level_9", "attribution af_pass_level_20",
                "analytics reward_1", "attribution af_reward_1",
                "analytics ad_impression_mediation" + Paid, "analytics ad_impression" + Paid,
            ],
            Events);

        // These names alone come to 600,000 characters, yet the event files together may hold no
        // more than 270,000 bytes, so older events have to give way.
        for (int i = 0; i < 300; i++)
            Vex_Tracking.LogEvent(new string('e', 2000));
        Assert.InRange(new DirectoryInfo(Folder).GetFiles("events*").Sum(file => file.Length), 1, 270_000);
    }

    /// <summary>Whether a card follows, which is then closed.</summary>
    static bool Shows(Action request)
    {
        request();
        // A refused request moves the clock on by the full 1.2 seconds, which callers that measure
        // intervals must reckon with.
        var isShown = Drive.Until(() => AdCard.IsOpen, seconds: 1.2f);
        if (isShown)
            CloseCard();
        return isShown;
    }
}
