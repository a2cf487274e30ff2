using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Museums.Floors;

/// <summary>When the player last left the museum.</summary>
public static class OfflineReward
{
    public const string LeaveKey = "KEY_OFFLINE_REWARD";

    /// <summary>The most seconds away that are paid for.</summary>
    public const int timeLimitGift = 7200;

    public static DateTime LastDate
    {
        get => CustomPlayerPrefs.GetDateTime(LeaveKey, Clock.Now);
        set => CustomPlayerPrefs.SetDateTime(LeaveKey, value);
    }

    public static void SetLastDate() => LastDate = Clock.Now;

    /// <summary>Negative when the clock has been set back.</summary>
    public static float GetTimeLeft() =>
        (float)Math.Min((Clock.Now.ToUniversalTime() - LastDate.ToUniversalTime()).TotalSeconds, timeLimitGift);
}
