/*
 * Screens offer moments through CheckShowInterAds, and this class answers each by its current
 * mode. GetConfig loads the limits at the start and on each NetManager callback, then
 * ApplyPlayerType picks the interval for the stored player type. A positive interval turns timed
 * mode on unless advertisements are removed. OnUpdate then marks an interstitial as due, and the
 * next offered moment takes it. Rewarded advertisements feed a stored count that moves the player
 * to another type.
 */
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services.Remote;
using Linchpin.Game.Services.Reports;

namespace Linchpin.Game.Services.Ads;

/// <summary>A player, by the number of rewarded advertisements watched to the end.</summary>
public enum TypePlayerRv { DefaultPlayer, RvPlayer1, RvPlayer3, RvPlayer5 }

/// <summary>
/// Decides at which of the moments the game offers an interstitial is shown: at every n-th (counting mode), or at
/// the first after an interval of play that depends on the player's type (timed mode).
/// </summary>
public sealed class AdsConfig : Pemkit_PersistentSingleton<AdsConfig>
{
    const string WatchedKey = "COUNT_PLAYER_WATCH_ADS", TypeKey = "TYPE_PLAYER_REWARD";

    public bool isAutoShowAds;
    public int indexShowAds = 1, levelStartShowAds = 1;

    int timeAutoShowAds, ads_TimeToShow_Rv1, ads_TimeToShow_Rv3, ads_TimeToShow_Rv5;
    TypePlayerRv typePlayerRv;
    float timer;
    /// <summary>
    /// Remembers that OnHandlerWhenRewardAds switched timed mode off, so that only then is it
    /// switched on again.
    /// </summary>
    bool isChangeByReward;

    /// <summary>In timed mode: an interstitial is due and waits for the next offered moment.</summary>
    bool isShowing;

    public bool IsAutoShowAds => isAutoShowAds;

    public static int CountWatchAds
    {
        get => CustomPlayerPrefs.GetInt(WatchedKey);
        set => CustomPlayerPrefs.SetInt(WatchedKey, value);
    }

    protected override void OnEnable()
    {
        NetManager.OnCallback += GetConfig;
        Vex_Ads.OnShowRewardSuccess += OnShowRewardSuccess;
    }

    protected override void OnDisable()
    {
        NetManager.OnCallback -= GetConfig;
        Vex_Ads.OnShowRewardSuccess -= OnShowRewardSuccess;
    }

    protected override void OnStart() => GetConfig();

    protected override void OnUpdate()
    {
        // The clock stands still while an interstitial is due, so they do not pile up, and the
        // next interval starts only once this one is taken.
        if (!isAutoShowAds || isShowing)
            return;
        timer += Time.Delta;
        if (timer >= timeAutoShowAds)
            (isShowing, timer) = (true, 0);
    }

    public void GetConfig()
    {
        var remote = RemoteConfigManager.Config.data;
        indexShowAds = remote.Ads_IndexShowAds;
        levelStartShowAds = remote.Ads_LevelStartAds;
        ads_TimeToShow_Rv1 = remote.Ads_TimeAutoShow_RV1;
        ads_TimeToShow_Rv3 = remote.Ads_TimeAutoShow_RV3;
        ads_TimeToShow_Rv5 = remote.Ads_TimeAutoShow_RV5;
        // Comes last, as it chooses among the intervals just loaded.
        ApplyPlayerType();
    }

    /// <summary>Offers a moment for an interstitial.</summary>
    public void CheckShowInterAds(string where, int level)
    {
        if (isAutoShowAds ? TakeDue() : CountMoment())
            Vex_Interface.current?.ShowInterAds(where, level);
    }

    public void OnShowAutoAds()
    {
        if (isAutoShowAds)
            CheckShowInterAds("Inter_AutoShowAds", VariableSystem.LevelMax);
    }

    /// <summary>True suspends timed mode and false resumes it.</summary>
    public void OnHandlerWhenRewardAds(bool isReward)
    {
        // In counting mode both calls do nothing: true finds no timed mode to suspend, and false
        // finds no suspension to lift. Without the flag, false would force timed mode on.
        if (isReward ? isAutoShowAds : isChangeByReward)
            (isChangeByReward, isAutoShowAds) = (isReward, !isReward);
    }

    public void OnShowRewardSuccess()
    {
        // The stored count is raised first and then matched. The first, third and fifth
        // advertisements change the type; the second, the fourth and those after the fifth leave
        // it alone.
        TypePlayerRv? promotion = ++CountWatchAds switch
        {
            1 => TypePlayerRv.RvPlayer1,
            3 => TypePlayerRv.RvPlayer3,
            5 => TypePlayerRv.RvPlayer5,
            _ => null,
        };
        if (promotion is not { } type)
            return;
        // Must be stored before ApplyPlayerType, which reads the type back from the preferences.
        CustomPlayerPrefs.SetEnumValue(TypeKey, type);
        ApplyPlayerType();
    }

    void ApplyPlayerType()
    {
        typePlayerRv = CustomPlayerPrefs.GetEnumValue<TypePlayerRv>(TypeKey);
        timeAutoShowAds = typePlayerRv switch
        {
            TypePlayerRv.RvPlayer5 => ads_TimeToShow_Rv5,
            TypePlayerRv.RvPlayer3 => ads_TimeToShow_Rv3,
            TypePlayerRv.RvPlayer1 => ads_TimeToShow_Rv1,
            _ => RemoteConfigManager.Config.data.Ads_TimeAutoShow_Quorvel,
        };
        // New settings or a new type start a full interval again, but an interstitial that is
        // already due stays due.
        timer = 0;
        isAutoShowAds = timeAutoShowAds > 0 && !VariableSystem.IsRemoveAds;
    }

    bool TakeDue()
    {
        // Reading clears the mark, so one elapsed interval allows one interstitial.
        var wasDue = isShowing;
        isShowing = false;
        return wasDue;
    }

    bool CountMoment()
    {
        // The level is tested first, so moments before the starting level are not counted. With
        // indexShowAds at 3, two moments pass, the third shows an interstitial and the count
        // returns to 0. At 1 or less every counted moment shows one.
        if (VariableSystem.LevelMax < levelStartShowAds || ++VariableSystem.MatchPlayNumber < indexShowAds)
            return false;
        VariableSystem.MatchPlayNumber = 0;
        return true;
    }
}
