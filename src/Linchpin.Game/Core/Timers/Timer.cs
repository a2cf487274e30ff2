using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Core.Timers;

/// <summary>A named timer whose end is stored, so that it also runs while the game is closed. It fires once.</summary>
public sealed class Timer(string timeKey)
{
    public const string STARTTIME = "_start_time", FINISHTIME = "_finish_time", DECREASETIME = "_decrease_time";

    public readonly string key = timeKey;

    readonly string startKey = timeKey + STARTTIME, finishKey = timeKey + FINISHTIME;
    Action? timeOvercallback;
    bool isRunning;
    int runs;

    static DateTime Now => Clock.Now;

    public void Start(float duration, Action? callback)
    {
        SetStartTime();
        SetFinishTime(duration);
        Watch(callback);
    }

    /// <summary>Resumes the timer if it was started before, in this launch or an earlier one.</summary>
    public void Init(Action? callback)
    {
        if (CustomPlayerPrefs.HasKey(startKey) && CustomPlayerPrefs.HasKey(finishKey))
            Watch(callback);
    }

    public void Stop()
    {
        Unwatch();
        Prefs.DeleteKey(startKey);
        CustomPlayerPrefs.DeleteKey(finishKey);
    }

    /// <summary>Stops watching but keeps the stored times, for <see cref="Init"/>.</summary>
    public void OnDisabled()
    {
        timeOvercallback = null;
        Unwatch();
    }

    public DateTime GetStartTime() => CustomPlayerPrefs.GetDateTime(startKey, Now);

    public DateTime GetFinishTime() => CustomPlayerPrefs.GetDateTime(finishKey, Now);

    /// <summary>Counted in UTC, so that a change to or from summer time neither adds nor takes an hour.</summary>
    public TimeSpan GetTimeLeft() => GetFinishTime().ToUniversalTime() - Now.ToUniversalTime();

    /// <summary>A timer that was never started is over.</summary>
    public bool IsTimeOver() => CustomPlayerPrefs.FindDateTime(finishKey) == null || GetTimeLeft() < TimeSpan.Zero;

    public float GetDecreaseTime() => CustomPlayerPrefs.GetFloat(key + DECREASETIME);

    public void SetStartTime() => CustomPlayerPrefs.SetDateTime(startKey, Now);

    public void SetFinishTime(float duration) => StoreFinish(Now, duration);

    /// <summary>Brings the end nearer.</summary>
    public void DecreaseTime(float secondAdd) => StoreFinish(GetFinishTime(), -secondAdd);

    public void SetDecreaseTime(float secondAdd) => DecreaseTime(secondAdd);

    void StoreFinish(DateTime from, float seconds) =>
        CustomPlayerPrefs.SetDateTime(finishKey, from.ToUniversalTime().AddSeconds(seconds).ToLocalTime());

    void Watch(Action? callback)
    {
        timeOvercallback = callback;
        runs++;
        if (!isRunning)
            Sheduler.OnUpdate += Check;
        isRunning = true;
    }

    void Unwatch()
    {
        Sheduler.OnUpdate -= Check;
        isRunning = false;
    }

    void Check()
    {
        if (!isRunning || !IsTimeOver())
            return;
        var run = runs;
        try
        {
            timeOvercallback?.Invoke();
        }
        finally
        {
            // A callback may start the next round, which must not be stopped with this one.
            if (runs == run || IsTimeOver())
                Stop();
        }
    }
}
