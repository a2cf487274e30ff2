/*
 * Runs a list of stored countdowns. Init starts a routine that gives an entry without a readable
 * end a new one, waits 0.2 seconds and resumes it, so the entries start one after another. From
 * then on OnUpdate ticks those whose isRun is set. The methods that take an index look the entry
 * up through At, which gives null outside the list.
 */
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Timers;

namespace Linchpin.Game.Core.Countdowns;

/// <summary>Several stored countdowns, each with its own key and label. An index outside the list is ignored.</summary>
public class CountDownTimes : Component
{
    public List<CountDown> countDowns = [];

    /// <summary>
    /// The unit is matched to TimeType by its name, so a Times member without a namesake there
    /// makes Enum.Parse throw.
    /// </summary>
    public static double TimeConvertToSeconds(float timeInput, Times typeInput) => GetTimeFactor(typeInput) * timeInput;

    /// <summary>The seconds in one unit.</summary>
    public static double GetTimeFactor(Times type) => TimeConvert.Length(Enum.Parse<TimeType>($"{type}")).TotalSeconds;

    public virtual void Init(bool runOffGame) => Run(IEInit(runOffGame));

    /// <summary>
    /// Reads the stored time and not isDone, so it can answer before Init; with nothing stored the
    /// comparison with null is false.
    /// </summary>
    public virtual bool GetDoneWithIndex(int id) => At(id)?.SecondsPastEnd > 0;

    public virtual void ResetTime(int id)
    {
        if (At(id) is not { } entry)
            return;
        // A finished entry gets its time and label back but does not run, as Reset leaves isRun
        // alone; ResetAllTime sets it too.
        entry.Reset();
        Log.Info($"================>Reset time key= {entry.keyName}/ time init= {entry.initTime}");
    }

    public virtual void ResetAllTime(float timeDelay = 0) => After(timeDelay, () => countDowns.ForEach(entry =>
    {
        entry.Reset();
        entry.isRun = true;
        Log.Info($"================>Reset all time key= {entry.keyName}/ time init= {entry.initTime}" +
            $"/ countDownTime= {entry.countDownTime}");
    }));

    /// <summary>
    /// Counts from the next reset; the time already running stays as it is.
    /// </summary>
    public virtual void SetInitTime(int id, float value, Times type = Times.None)
    {
        if (At(id) is { } entry)
            (entry.initTime, entry.type) = (value, type == Times.None ? entry.type : type);
    }

    public virtual void SetKeyName(int index, string key) => At(index)?.keyName = key.Trim();

    public virtual int GetCurrentTotalSeconds(int index) => (int)(At(index)?.countDownTime ?? 0);

    /// <summary>Stops an entry and leaves its time showing.</summary>
    public virtual void SetDone(int index)
    {
        if (At(index) is not { } entry)
            return;
        // isDone is not set and DoneCountDown is not raised.
        entry.isRun = entry.runOffGame = false;
        entry.txtCountDownTime?.Object.SetActive(true);
        entry.ShowTime();
    }

    public virtual void CountDowUpdate()
    {
        foreach (var entry in countDowns)
        {
            if (entry.isRun)
                entry.Tick();
        }
    }

    protected override void OnUpdate() => CountDowUpdate();

    CountDown? At(int index) => countDowns.ElementAtOrDefault(index);

    Routine IEInit(bool runOffGame)
    {
        // The list must not gain or lose entries until this routine ends, or the enumeration
        // throws after a wait.
        foreach (var (index, entry) in countDowns.Index())
        {
            if (CountdownText.SecondsPastEnd(entry.keyName) == null)
                ResetTime(index);
            yield return Wait.Seconds(0.2f);
            Log.Info($"pos= {index}/ format= {Prefs.GetString(entry.keyName)}");
            // Set before Resume, which uses it to choose between the played time and the calendar.
            entry.runOffGame = runOffGame;
            entry.Resume();
        }
    }
}
