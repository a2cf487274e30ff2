/*
 * Counts one stored time down for CountDownTimes. Reset stores a new end date under keyName,
 * Resume works out the time left and starts the entry, and Tick takes time off until SetDone
 * raises DoneCountDown. An entry without runOffGame also stores its time left under PlayedKey,
 * which then goes before the date, so runOffGame must be set before Resume.
 */
using System.Globalization;
using Linchpin.Engine.Content;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Storage;

namespace Linchpin.Game.Core.Countdowns;

/// <summary>The unit of a <see cref="CountDown"/>.</summary>
public enum Times { None, Year, Month, Day, Hours, Minutes, Seconds }

/// <summary>One entry of <see cref="CountDownTimes"/>.</summary>
public sealed class CountDown
{
    public string keyName = "";
    public Times type;

    /// <summary>In units of <see cref="type"/>.</summary>
    public float initTime;

    /// <summary>Whether it also runs while the game is closed.</summary>
    public bool runOffGame;
    public Label? txtCountDownTime;
    public EventList DoneCountDown = new();

    public bool isRun, isDone;
    public double countDownTime;

    long shown = -1;

    /// <summary>The seconds since its end, by the calendar or by the time played; negative before it.</summary>
    internal double? SecondsPastEnd =>
        !runOffGame && TimeSpan.TryParse(Prefs.GetString(PlayedKey), CultureInfo.InvariantCulture, out var played)
            ? played.TotalSeconds
            : CountdownText.SecondsPastEnd(keyName);

    string PlayedKey => keyName + "On";

    internal void Reset()
    {
        // Only the time and the done state change; isRun is left to the caller.
        countDownTime = CountDownTimes.TimeConvertToSeconds(initTime, type);
        CountdownText.StoreEnd(keyName, countDownTime);
        // An old played time would otherwise hide the new end from SecondsPastEnd.
        Prefs.DeleteKey(PlayedKey);
        SetDone(false);
    }

    internal void Resume()
    {
        // With no readable end this counts as 0, so the entry starts at zero and the first Tick
        // finishes it.
        var passed = SecondsPastEnd ?? 0;
        countDownTime = Math.Max(0, Math.Floor(-passed));
        // An entry that ended earlier raises DoneCountDown again here.
        SetDone(passed > 0);
        isRun = true;
    }

    internal void Tick()
    {
        // Advance takes the time off inside this test, so when the whole second stays the same,
        // the branch below sees the new time and can finish in the same tick.
        if (countDownTime > 0 && CountdownText.Advance(ref countDownTime, ref shown))
        {
            ShowTime();
            StorePlayed();
        }
        else if (countDownTime <= 0 && !isDone)
        {
            isRun = false;
            StorePlayed();
            SetDone(true);
        }
    }

    internal void ShowTime() => txtCountDownTime?.text = CountdownText.Of(countDownTime);

    void StorePlayed()
    {
        // Stored negated, to read as seconds past the end: 90 seconds left become -00:01:30.
        if (!runOffGame)
            Prefs.SetString(PlayedKey, TimeSpan.FromSeconds(-countDownTime).ToString("c"));
    }

    void SetDone(bool value)
    {
        isDone = value;
        txtCountDownTime?.Object.SetActive(!isDone);
        if (isDone)
            DoneCountDown.Invoke();
    }
}
