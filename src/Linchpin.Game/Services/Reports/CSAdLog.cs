namespace Linchpin.Game.Services.Reports;

/// <summary>The kind of advertisement that was asked for.</summary>
public enum AdsType { RewardedVideo, Interstitial }

/// <summary>An advertisement was asked for, whether or not one was shown.</summary>
public sealed class CSAdLog : CSMessage
{
    public string sessionId = "", type = "", adId = "", adSource = "", adName = "", adWhere = "";
    public int level;
    public string country = NetManager.Instance.country;
    public string version = NetManager.Instance.version;
    public string platform = NetManager.Instance.platform;

    public override string GetEvent() => CoreEvents.AdLog;
}
