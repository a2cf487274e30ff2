/*
 * Sends events to analytics and, through LogEvent, to attribution as well. Advertisement counters
 * live in Prefs and so continue across launches, with only chosen counts sent as milestones. Level
 * and impression events go to analytics alone.
 */
using Linchpin.Engine.Storage;
using Linchpin.Game.Services.Ads;

namespace Linchpin.Game.Services.Tracking;

/// <summary>Counts advertisements over the whole installation, and sends their milestones and revenue.</summary>
public static class Vex_Tracking
{
    internal const string InterCountKey = "ShowInterCount", RewardCountKey = "ShowRVCount";

    const int LastTrackedLevel = 100;

    /// <summary>
    /// Looked up on each use and null until isInitAnalytics is set, so callers need the
    /// null-conditional call.
    /// </summary>
    static IAnalytics? Analytics =>
        AnalyticsStartup.current is { isInitAnalytics: true } ready ? ready.analytics : null;

    /// <summary>
    /// Attribution does not wait for analytics to be ready, and adds its own prefix to the name.
    /// </summary>
    public static void LogEvent(string eventName)
    {
        Analytics?.LogEvent(eventName);
        AttributionStartup.Send(eventName);
    }

    public static void LogInter()
    {
        // The counter rises on every call, so the fourth interstitial is counted but sends
        // nothing.
        if (CountOne(InterCountKey) is (3 or 5 or 10) and var count)
            LogEvent($"inters_{count}");
    }

    public static void LogReward()
    {
        if (CountOne(RewardCountKey) is (1 or 3 or 5) and var count)
            LogEvent($"reward_{count}");
    }

    public static void PassLevel(int level) => LogEarlyLevel("PassLevel_", level);

    public static void PlayLevel(int level) => LogEarlyLevel("PlayLevel_", level);

    internal static void LogImpression(AdImpression impression)
    {
        (string, object)[] parameters =
        [
            ("ad_platform", impression.Platform),
            ("ad_source", impression.Source),
            ("ad_unit_name", impression.UnitId),
            ("ad_format", impression.Format),
            ("value", impression.Revenue),
            ("currency", "USD"),
        ];
        // The same parameters go out under both event names.
        Analytics?.LogEvent("ad_impression_mediation", parameters);
        Analytics?.LogEvent("ad_impression", parameters);
    }

    /// <summary>Raises a stored counter and returns its new value.</summary>
    internal static int CountOne(string key)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        return Prefs.GetInt(key);
    }

    static void LogEarlyLevel(string prefix, int level)
    {
        // Level 100 is still sent, level 101 is not.
        if (level <= LastTrackedLevel)
            Analytics?.LogEvent(prefix + level);
    }
}
