using Linchpin.Engine.Storage;
using Linchpin.Game.Services.Tracking;

namespace Linchpin.Game.Services;

// The milestones that go to the attribution service.
public sealed partial class Vex_Interface
{
    /// <summary>For every won level, counted from 1; only a new best is a milestone.</summary>
    public void LogPassLevel(int level)
    {
        const string key = "newestLevel";
        if (Prefs.GetInt(key) >= level)
            return;
        Prefs.SetInt(key, level);
        if (level is <= 10 or 20 or 30 or 50)
            AttributionStartup.LogPassLevel(level);
    }

    public void LogSessionStart()
    {
        if (Vex_Tracking.CountOne("session_start") is >= 3 and <= 6 and var launches)
            AttributionStartup.LogSessionStart(launches);
    }

    /// <summary>Sends nothing: events by name go through <see cref="Vex_Tracking"/>.</summary>
    public void LogEvent(string eventName) { }

    public void LogInter() => CountAd(Vex_Tracking.InterCountKey, AttributionStartup.LogInter);

    public void LogReward() => CountAd(Vex_Tracking.RewardCountKey, AttributionStartup.LogRewardAds);

    public void LogFinishTutorial() => AttributionStartup.LogPassTutorial();

    static void CountAd(string key, Action<int> milestone)
    {
        if (Vex_Tracking.CountOne(key) is (3 or 5 or 10) and var shown)
            milestone(shown);
    }
}
