using Linchpin.Engine.Storage;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services.Ads;
using Linchpin.Game.Services.Promotion;
using Linchpin.Game.Services.Remote;
using Linchpin.Game.Services.Reports;
using Linchpin.Game.Services.Settings;

namespace Linchpin.Game.Services;

/// <summary>
/// The one way by which the game asks for advertisements, ratings and links. Levels are indices from 0, and
/// "where" names the placement in the reports.
/// </summary>
public sealed partial class Vex_Interface : Service<Vex_Interface>
{
    public const string FirstPlayKey = "FirstPlay";

    const float AppOpenDelay = 1, RatingSeconds = 3;

    public string linkPush = "";
    public IStore store = new WebStore();

    /// <summary>The player has just been sent to the store, and is spared an advertisement on the way back.</summary>
    public bool isRateProgress;

    /// <summary>The first loading bar of this launch has not ended yet.</summary>
    public bool isJustLaunch = true;

    public DataRemote? dataRemote;

    protected override void OnRegistered() => NetManager.OnCallback += DoneRemoteSettings;

    protected override void OnStart() => DoneRemoteSettings();

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
            ShowAppOpenAd();
    }

    public void DoneRemoteSettings() => dataRemote = RemoteConfigManager.Config.data;

    /// <summary>The very first request of an installation shows nothing.</summary>
    public void ShowAppOpenAd()
    {
        if (Prefs.GetInt(FirstPlayKey) == 0)
            Prefs.SetInt(FirstPlayKey, 1);
        else if (!VariableSystem.IsRemoveAds && GameManagers.IsShowAdsHack && !isRateProgress)
            After(AppOpenDelay, () => Vex_Ads.Current?.ShowAdIfReady());
    }

    public void ShowInterAds(string where, int level)
    {
        if (VariableSystem.IsRemoveAds)
            return;
        Vex_Ads.Current?.ShowInterstitial();
        LogManager.LogAds(AdsType.Interstitial, where, level + 1);
    }

    /// <summary>
    /// The callback is told, once the advertisement is gone, whether the reward was earned. When none is ready
    /// it is never called.
    /// </summary>
    public void ShowRewardAds(string where, int level, Action<bool>? callback)
    {
        Vex_Ads.Current?.ShowRewardedAd(callback);
        LogManager.LogAds(AdsType.RewardedVideo, where, level + 1);
    }

    /// <summary>Does nothing: the banner comes up once, with its network, and stays away once hidden.</summary>
    public void LoadBanner() { }

    /// <inheritdoc cref="LoadBanner"/>
    public void ShowBanner(string where, int level) { }

    public void DestroyBanner() => Vex_Ads.Current?.HideBanner();

    public void RateInApp()
    {
        isRateProgress = true;
        ShowReviewInApp();
        DelayChangerateProgress();
    }

    /// <summary>Prepares nothing: every rating goes to the store's page.</summary>
    public void InitReviewAndroid() { }

    public void ShowReviewInApp() => OpenUpdate();

    public void DelayChangerateProgress() => After(RatingSeconds, () => isRateProgress = false);

    public void OpenUpdate() => store.OpenPage(ConfigSdk.GetSDKConfigs().packageName);

    public void JoinGroup()
    {
        var community = ConfigSdk.GetSDKConfigs().community;
        Links.Open(community.appLink);
        Links.Open(community.webLink);
    }

    public void OnOpenGamePush() => Links.Open(linkPush);
}
