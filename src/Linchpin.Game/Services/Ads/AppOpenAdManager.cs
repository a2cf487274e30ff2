/*
 * Loads and shows app-open advertisements and interstitials from a fallback network, for when
 * Vex_Ads has none ready of its own. Once the network is initialised the first app-open load
 * starts, while an interstitial is loaded only on request. A failed load moves that format on to
 * its next tier and tries again, until the third tier has failed too. This class and Vex_Ads read
 * each other's showing flags before an app-open advertisement, so that it does not stack on
 * another.
 */
using Linchpin.Engine;
using Linchpin.Game.Services.Tracking;

namespace Linchpin.Game.Services.Ads;

/// <summary>
/// Stands in with a second network when the first has no app-open advertisement or interstitial. Each format has
/// three units, tried in turn.
/// </summary>
public sealed class AppOpenAdManager : Service<AppOpenAdManager>
{
    const float QuietAfterAppOpenAd = 10;

    public required IAdNetwork network;
    public string ID_TIER_1 = "", ID_TIER_2 = "", ID_TIER_3 = "";
    public string ID_INTER_TIER_1 = "", ID_INTER_TIER_2 = "", ID_INTER_TIER_3 = "";

    /// <summary>An app-open advertisement of this network is on screen, or was a moment ago.</summary>
    public bool isShowingAd;

    /// <summary>
    /// Each runs from 1 to 3 and moves only when a load fails. If tier 1 fails and tier 2 fills,
    /// the next load starts at tier 2 again.
    /// </summary>
    int tierIndex = 1, tier_inter_index = 1;
    /// <summary>
    /// The first is set only when its unit has loaded, so null means nothing to show. The second is
    /// set before its load, so IsReady has to be checked as well.
    /// </summary>
    IAdUnit? appOpenAd, interstitial;


    public bool IsAdAvailable => appOpenAd != null;

    protected override void OnRegistered() => network.Initialize(LoadAd);

    public void LoadAd()
    {
        var unit = network.CreateUnit(AdFormat.AppOpen, UnitOfTier(tierIndex, ID_TIER_1, ID_TIER_2, ID_TIER_3));
        unit.Loaded += () => appOpenAd = unit;
        unit.LoadFailed += reason =>
        {
            Log.Info($"Failed to load the ad. (reason: {reason})");
            if (TryNextTier(ref tierIndex))
                LoadAd();
        };
        unit.Displayed += () => isShowingAd = true;
        unit.Hidden += () =>
        {
            appOpenAd = null;
            After(QuietAfterAppOpenAd, () => isShowingAd = false);
            LoadAd();
        };
        unit.DisplayFailed += reason =>
        {
            Log.Info($"Failed to present the ad (reason: {reason})");
            appOpenAd = null;
            Vex_Interface.current?.isJustLaunch = false;
            LoadAd();
        };
        unit.Paid += impression => Log.Info($"App-open ad paid: USD {impression.Revenue}");
        unit.Load();
    }

    public void ShowAdIfAvailable()
    {
        var first = Vex_Ads.Current;
        if (appOpenAd == null || isShowingAd || first is { isShowingNormalAd: true } or { isShowingAOA: true })
        {
            Log.Info($"No fallback app-open ad now: {IsAdAvailable}, {isShowingAd}, {first?.isShowingNormalAd}");
            return;
        }
        appOpenAd.Show();
        Vex_Interface.current?.isJustLaunch = false;
    }

    /// <summary>With none loaded this only asks for one, for the next time.</summary>
    public void ShowFallbackInterstitialAd()
    {
        if (interstitial is not { IsReady: true })
        {
            RequestAndLoadInterstitialAd();
            return;
        }
        interstitial.Show();
        Vex_Tracking.LogInter();
    }

    public void RequestAndLoadInterstitialAd()
    {
        // A unit's id is fixed when it is created, so each tier needs a new unit with its handlers
        // attached again.
        var unitId = UnitOfTier(tier_inter_index, ID_INTER_TIER_1, ID_INTER_TIER_2, ID_INTER_TIER_3);
        interstitial = network.CreateUnit(AdFormat.Interstitial, unitId);
        interstitial.Loaded += () => Log.Info("Fallback interstitial loaded");
        interstitial.LoadFailed += _ =>
        {
            if (TryNextTier(ref tier_inter_index))
                RequestAndLoadInterstitialAd();
        };
        // Going through Vex_Ads freezes the game and holds back app-open advertisements just as
        // for its own interstitials.
        interstitial.Displayed += () => Vex_Ads.Current?.InterstitialOpened();
        interstitial.Hidden += () => Vex_Ads.Current?.InterstitialClosed();
        interstitial.Load();
    }

    public void DestroyInterstitialAd() => interstitial?.Hide();

    static string UnitOfTier(int tier, string first, string second, string third) =>
        tier switch { 3 => third, 2 => second, _ => first };

    /// <summary>After the last tier, starts over and says no.</summary>
    static bool TryNextTier(ref int tier)
    {
        // 1 becomes 2 and 2 becomes 3, both answering true. 3 becomes 3 % 3 + 1 = 1, which answers
        // false and ends the chain of loads.
        tier = tier % 3 + 1;
        return tier > 1;
    }
}
