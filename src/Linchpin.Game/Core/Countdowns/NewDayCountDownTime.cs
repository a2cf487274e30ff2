/*
 * Compares the day stored under Key with today's each time the component is enabled, and on a
 * difference stores the new day and raises EventNewDay. When it shows a label it also counts down
 * to midnight, then calls OnEnable to measure the next day and check again.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Storage;
using Linchpin.Game.Core.Extensions;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Core.Countdowns;

/// <summary>Shows the time until midnight, and raises an event once on each new day.</summary>
public class NewDayCountDownTime : Component
{
    public string Key = "";
    public bool isShowTime;
    public Label? txtShowTime;
    public EventList EventNewDay = new();

    double timeTotal;
    long shown = -1;

    public virtual void SetKey(string key) => Key = key;

    public void Init() => timeTotal = (TimeSpan.FromDays(1) - VariableSystem.GetNow.TimeOfDay).TotalSeconds;

    public bool CheckNewDay()
    {
        if (Prefs.GetInt(Key) == VariableSystem.DayOfYear)
            return false;
        // Stored before the event, so a listener that checks again gets false.
        Prefs.SetInt(Key, VariableSystem.DayOfYear);
        EventNewDay.Invoke();
        return true;
    }

    protected override void OnEnable()
    {
        Init();
        CheckNewDay();
    }

    protected override void OnUpdate()
    {
        // Without a shown label midnight goes unnoticed here, and the new day is found at the next
        // enable or call of CheckNewDay.
        if (!isShowTime || txtShowTime == null)
            return;
        if (timeTotal <= 0)
            OnEnable();
        else if (CountdownText.Advance(ref timeTotal, ref shown))
            txtShowTime.text = TimeSpan.FromSeconds(timeTotal).ToHHMMSS();
    }
}
