using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.Timers;

namespace Linchpin.Game.Core.Countdowns;

/// <summary>Is handed the number of whole periods that have passed since a countdown's stored end.</summary>
public sealed class DoneCountDownOutTimeEvent : EventList<int>;

/// <summary>A countdown that keeps its end across launches, and tells how many periods were missed.</summary>
public class CountDownOverTime : Component
{
    public string key = "";

    /// <summary>The period, in units of <see cref="type"/>.</summary>
    public float timeInit;
    public TimeType type = TimeType.Seconds;
    public Label? txtShow;
    public EventList eventDoneCountDown = new();

    public DoneCountDownOutTimeEvent eventDoneCountDownTimeOut = new();

    public bool isDone, isRun;
    public double countDownTime, remainingTime;

    long shown = -1;

    double Period => GetTimeFactor() * timeInit;

    /// <summary>An argument that is left out keeps the scene's value.</summary>
    public virtual void Init(string key = "", float timeInit = 0, TimeType type = TimeType.None)
    {
        this.key = key == "" ? this.key : key;
        this.timeInit = timeInit > 0 ? timeInit : this.timeInit;
        this.type = type == TimeType.None ? this.type : type;
        if (this.key == "")
            return;
        if (CountdownText.SecondsPastEnd(this.key) is { } passed)
            NextTimeInit(passed);
        else
            FirstInit();
        (isDone, isRun) = (false, true);
    }

    public virtual void RunRemainingTime() => CountFrom(remainingTime);

    public virtual void ResetTime(float timeDelay = 0) => After(timeDelay, () =>
    {
        FirstInit();
        txtShow?.Object.SetActive(true);
        (isDone, isRun) = (false, true);
    });

    /// <summary>The seconds in one unit.</summary>
    public double GetTimeFactor() => Math.Max(1, TimeConvert.Length(type).TotalSeconds);

    /// <summary>One field of the time left; -1 for a unit that a clock does not show.</summary>
    public int GetTime(TimeType unit) => unit switch
    {
        TimeType.Day => TimeSpan.FromSeconds(countDownTime).Days,
        TimeType.Hours => countDownTime.ConvertTimerHour(),
        TimeType.Minutes => countDownTime.ConvertTimerMinutes(),
        TimeType.Seconds => countDownTime.ConvertTimerSecond(),
        _ => -1,
    };

    protected override void OnUpdate()
    {
        if (!isRun || isDone)
            return;
        if (countDownTime <= 0)
        {
            (isDone, isRun) = (true, false);
            eventDoneCountDown.Invoke();
        }
        else if (CountdownText.Advance(ref countDownTime, ref shown))
        {
            txtShow?.text = CountdownText.Of(countDownTime, withMinutes: true);
        }
    }

    void CountFrom(double seconds) => CountdownText.StoreEnd(key, countDownTime = seconds);

    void FirstInit() => CountFrom(Period);

    void NextTimeInit(double passed)
    {
        if (passed <= 0)
        {
            countDownTime = Math.Floor(-passed);
        }
        else if (Period > 0)
        {
            remainingTime = passed % Period;
            eventDoneCountDownTimeOut.Invoke((int)(passed / Period));
        }
    }
}
