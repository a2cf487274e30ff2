/*
 * Runs the advertisements of the main network: app-open, interstitial, rewarded and banner. Once
 * the network is initialised, a unit is created for each format with handlers that load it again
 * after it was shown or failed to show. The showing flags go up when an advertisement appears and
 * come down some time after it closes, and ShowAdIfReady refuses to show anything meanwhile. The
 * fallback manager calls InterstitialOpened and InterstitialClosed for its own interstitials, so
 * they share the same flag and freeze.
 */
using Linchpin.Engine;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services.Settings;
using Linchpin.Game.Services.Tracking;

namespace Linchpin.Game.Services.Ads;

/// <summary>
/// Keeps one advertisement of each format loaded from the first network, shows them without stacking, and turns
/// to <see cref="AppOpenAdManager"/> when it has none.
/// </summary>
public sealed class Vex_Ads : Service<Vex_Ads>
{
    /// <summary>
    /// How long a flag stays up after its advertisement has closed, holding back the next app-open
    /// one.
    /// </summary>
    const float QuietAfterNormalAd = 2, QuietAfterAppOpenAd = 8;

    public required IAdNetwork network;
    public BannerPosition bannerPosition;
    public string interAdUnitId = "", RewardAdUnitId = "", bannerAdUnitId = "", AppOpenAdUnitId = "";

    public bool isInterAdsIsReady, isRewardAdsIsReady;

    /// <summary>Such an advertisement is on screen, or was a moment ago.</summary>
    public bool isShowingNormalAd, isShowingAOA;

    /// <summary>
    /// All null until the network has been initialised, so earlier calls to show, load or hide pass
    /// them by.
    /// </summary>
    IAdUnit? appOpen, interstitial, rewarded, banner;
    int retryAttemptInter, retryAttemptReward;
    bool isWatchedVideo;
    Action<bool>? RewardedCompleteCallback;

    /// <summary>Raised at every rewarded request, with whether an advertisement was ready.</summary>
    public static event Action<bool>? OnReadyShowReward;

    public static event Action? OnShowRewardSuccess;

    public static Vex_Ads? Current => current;

    protected override void OnRegistered() => network.Initialize(() =>
    {
        SetUpAppOpen();
        SetUpInterstitial();
        SetUpRewarded();
        banner = network.CreateBanner(bannerAdUnitId, bannerPosition);
        banner.Paid += Vex_Tracking.LogImpression;
        ShowBanner();
        // Comes last because CardNetwork lists only the units created so far.
        if (ConfigSdk.GetSDKConfigs().mediation.isShowLogMediation || NvPlayerPrefs.GetBool("IsTestAdsMediation"))
            network.ShowTestScreen();
    });

    public void ShowInterstitial()
    {
        if (interstitial is not { IsReady: true })
        {
            AppOpenAdManager.Instance?.ShowFallbackInterstitialAd();
            return;
        }
        interstitial.Show();
        Vex_Tracking.LogInter();
    }

    public void ShowRewardedAd(Action<bool>? callback)
    {
        // Listeners hear of the request even when nothing can be shown.
        OnReadyShowReward?.Invoke(rewarded is { IsReady: true });
        if (rewarded is not { IsReady: true })
        {
            // The callback is neither kept nor called in this case; it only answers for an
            // advertisement that was asked to show.
            Log.Info("Show Reward Ads : Not Ready");
            return;
        }
        // Cleared before showing, so that a reward earned earlier cannot count for this
        // advertisement.
        isRewardAdsIsReady = isWatchedVideo = false;
        RewardedCompleteCallback = callback;
        rewarded.Show();
        Vex_Tracking.LogReward();
    }

    /// <summary>Shows an app-open advertisement, unless another has only just been seen.</summary>
    public void ShowAdIfReady()
    {
        var fallback = AppOpenAdManager.Instance;
        if (isShowingAOA || isShowingNormalAd || fallback is { isShowingAd: true })
        {
            Log.Info($"No app-open ad now: {isShowingAOA}, {isShowingNormalAd}, {fallback?.isShowingAd}");
        }
        else if (appOpen is { IsReady: true })
        {
            appOpen.Show();
        }
        else
        {
            fallback?.ShowAdIfAvailable();
            // A failed app-open load has no retry timer, unlike the other two formats; this
            // request is what tries again.
            appOpen?.Load();
        }
    }

    public void ShowBanner()
    {
        if (!VariableSystem.IsRemoveAds)
            banner?.Show();
    }

    public void HideBanner() => banner?.Hide();

    public void LoadInterstitial() => interstitial?.Load();

    public void LoadRewardedAd() => rewarded?.Load();

    internal void InterstitialOpened()
    {
        isShowingNormalAd = true;
        FreezeGame(true);
    }

    internal void InterstitialClosed()
    {
        FreezeGame(false);
        EndNormalAd();
    }

    void SetUpAppOpen()
    {
        var unit = appOpen = CreateUnit(AdFormat.AppOpen, AppOpenAdUnitId);
        unit.Displayed += () =>
        {
            isShowingAOA = true;
            FreezeGame(true);
        };
        unit.Hidden += Ended;
        // A failed showing ends like a closed one, so the unit is loaded again in both cases.
        unit.DisplayFailed += _ => Ended();
        unit.Load();

        void Ended()
        {
            FreezeGame(false);
            After(QuietAfterAppOpenAd, () => isShowingAOA = false);
            unit.Load();
        }
    }

    void SetUpInterstitial()
    {
        var unit = interstitial = CreateUnit(AdFormat.Interstitial, interAdUnitId);
        // A successful load sets the count back to 0, so the next run of failures starts with the
        // shortest delay.
        unit.Loaded += () => (isInterAdsIsReady, retryAttemptInter) = (unit.IsReady, 0);
        unit.LoadFailed += reason =>
        {
            Log.Info("Interstitial failed to load: " + reason);
            After(BackOff(++retryAttemptInter), LoadInterstitial);
        };
        unit.Displayed += InterstitialOpened;
        unit.Hidden += InterstitialClosed;
        // Handlers run in the order they were added, so the game is released before the next load
        // is asked for.
        unit.Hidden += LoadInterstitial;
        unit.DisplayFailed += _ =>
        {
            FreezeGame(false);
            LoadInterstitial();
        };
        LoadInterstitial();
    }

    void SetUpRewarded()
    {
        var unit = rewarded = CreateUnit(AdFormat.Rewarded, RewardAdUnitId);
        unit.Loaded += () => (isRewardAdsIsReady, retryAttemptReward) = (unit.IsReady, 0);
        unit.LoadFailed += _ =>
        {
            isRewardAdsIsReady = false;
            After(BackOff(++retryAttemptReward), LoadRewardedAd);
        };
        unit.Displayed += () => isShowingNormalAd = true;
        // Arrives while the card is still open; the reward is settled only once it is hidden.
        unit.Rewarded += () => isWatchedVideo = true;
        unit.Hidden += EndNormalAd;
        unit.Hidden += SettleReward;
        unit.DisplayFailed += _ => SettleReward();
        LoadRewardedAd();
    }

    void SettleReward()
    {
        // Both are read and the field is cleared before the callback runs, so it is called once at
        // most and its own actions cannot change the result. Closing after the countdown gives
        // true; a failed showing gives false.
        var (callback, isEarned) = (RewardedCompleteCallback, isWatchedVideo);
        RewardedCompleteCallback = null;
        LoadRewardedAd();
        callback?.Invoke(isEarned);
        if (isEarned)
            OnShowRewardSuccess?.Invoke();
    }

    IAdUnit CreateUnit(AdFormat format, string unitId)
    {
        // The handlers common to these formats are added first, so a display failure is logged
        // before the format's own handler reacts.
        var unit = network.CreateUnit(format, unitId);
        unit.Paid += Vex_Tracking.LogImpression;
        unit.DisplayFailed += reason => Log.Info($"{format} failed to display: {reason}");
        return unit;
    }

    void EndNormalAd() => After(QuietAfterNormalAd, () => isShowingNormalAd = false);

    /// <summary>Held, not just set to 0: the scene that loads behind the advertisement must stand still too.</summary>
    static void FreezeGame(bool isFrozen) => (Time.IsHeld, Time.Scale) = (isFrozen, 1);

    /// <summary>
    /// Doubles with each failure in a row: 1 gives 2, 2 gives 4, and from 6 on it stays at 64.
    /// </summary>
    static float BackOff(int failures) => 1 << Math.Min(6, failures);
}
