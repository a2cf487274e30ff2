using Linchpin.Game.Services.Ads;

namespace Linchpin.Game.Services.Remote;

/// <summary>The values that the server may tune, with their defaults, in the order they are stored.</summary>
public sealed class DataRemote
{
    public int Ads_TimeAutoShow;

    /// <summary>Counting mode shows an interstitial at every this many offered moments.</summary>
    public int Ads_IndexShowAds = 1;

    /// <summary>Counting starts once the highest unlocked level has reached this.</summary>
    public int Ads_LevelStartAds = 1;

    /// <summary>Seconds between interstitials, by <see cref="TypePlayerRv"/>; 0 means counting mode.</summary>
    public int Ads_TimeAutoShow_Quorvel, Ads_TimeAutoShow_RV1 = 1, Ads_TimeAutoShow_RV3 = 1, Ads_TimeAutoShow_RV5 = 1;

    public int ReplayShowInterAds = 3, LoseShowInterAds = 2, WinShowInterAds = 2;

    /// <summary>Whether a rating is asked for after won levels, rather than at the end of certain stories.</summary>
    public bool ShowRateLevel;
    public int ShowRateStep = 6, ShowRateFirst = 4;

    /// <summary>The one promoted game.</summary>
    public string? adr_LinkIconPush = "", adr_LinkPush = "", adr_NameGamePush = "";
    public string? ios_LinkIconPush = "", ios_LinkPush = "", ios_NameGamePush = "";
    public int coinAddPush;
    public int FirstShowPush = 5, ShowPush = 5;

    /// <summary>The newest version in the stores; until the server says otherwise, this one.</summary>
    public float version_Adr = LinchpinGame.VersionNumber, version_IOS = LinchpinGame.VersionNumber;
}
