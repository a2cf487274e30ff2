/*
 * Checks the timers and countdowns, both while the game runs and across a time when it is closed.
 * The constructor relaunches on a host with a data folder, and CloseFor quits, moves the host's
 * launch time on and relaunches, so a test can skip hours at once. Callbacks add to the shared
 * fired field, in different amounts where it matters which of them ran.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Game.Core.Countdowns;
using Linchpin.Engine;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Timers;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Tests.Game.Core;

public sealed class TimerTests : GameTest
{
    readonly Timer timer = new("t");
    int fired;

    public TimerTests()
    {
        Relaunch(new HeadlessHost { DataFolder = Folder });
        LinchpinGame.StartManagers();
    }

    [Fact]
    public void ATimerCanBeSuspendedResumedAndSpedUp()
    {
        Assert.True(timer.IsTimeOver());
        // The callback given here is dropped by OnDisabled, so its 100 must not appear. Calling
        // Init twice still leads to one call.
        timer.Start(20, () => fired += 100);
        timer.OnDisabled();
        timer.Init(() => fired++);
        timer.Init(() => fired++);
        Drive.Seconds(19);
        Assert.Equal(0, fired);
        // One second is left, so taking off 30 ends the timer, and its stored times are removed.
        timer.DecreaseTime(30);
        Drive.Ticks(3);
        Assert.Equal(1, fired);
        Assert.False(Prefs.HasKey("t_start_time") || Prefs.HasKey("t_finish_time"));
    }

    [Fact]
    public void ACallbackCanStartTheNextRound()
    {
        // Each round starts the next from inside the timer's own callback. The third call finds
        // fired at 3 and passes null, which ends the chain.
        void Round() => timer.Start(1, ++fired < 3 ? Round : null);
        Round();
        Drive.Seconds(5);
        Assert.Equal(3, fired);
    }

    [Fact]
    public void ACountdownReportsThePeriodsMissedWhileClosed()
    {
        const string Hourly = "CountDownOverTime: {key: gift, timeInit: 1, type: Hours}";
        Spawn(Hourly).Get<CountDownOverTime>()!.Init();
        CloseFor(TimeSpan.FromHours(3.5));
        var countdown = Spawn(Hourly).Get<CountDownOverTime>()!;
        countdown.eventDoneCountDownTimeOut.Add(periods => fired = periods);
        countdown.Init();
        Drive.Ticks();
        // Three whole hours go by. The callback receives 2, the periods beyond the one that was
        // running, and the half hour that remains of the fourth is 1800 seconds.
        Assert.Equal((2, 1800, true), (fired, countdown.remainingTime, countdown.isDone));
    }

    [Fact]
    public void AWeekIsSevenDays()
    {
        var label = Spawn("{Label: {}, CountDownOverTime: {key: k, timeInit: 1, type: Week, txtShow: self}}");
        label.Get<CountDownOverTime>()!.Init();
        Drive.Ticks();
        // The ticks have already taken a moment off the seven days. Below, a year gives 52 weeks
        // because the remainder is dropped.
        Assert.Equal("6d 23h 59\"", label.Get<Label>()!.text);
        Assert.Equal(52, TimeConvert.Convert(1, TimeType.Year, TimeType.Week));
    }

    /// <summary>
    /// The two cases differ by the 30 seconds for which the game is closed, which count if the
    /// countdown runs on.
    /// </summary>
    [Theory]
    [InlineData(false, 49), InlineData(true, 19)]
    public void AListedCountdownRunsWhileClosedOnlyIfAsked(bool runOffGame, int secondsLeft)
    {
        CountDownTimes Start()
        {
            var list = Spawn("CountDownTimes: {countDowns: [{keyName: k, type: Minutes, initTime: 1}]}")
                .Get<CountDownTimes>()!;
            // A relaunch needs a new list, so the callback is added again each time.
            list.countDowns[0].DoneCountDown.Add(() => fired++);
            list.Init(runOffGame);
            return list;
        }
        Start();
        Drive.Seconds(9.5f);
        CloseFor(TimeSpan.FromSeconds(30));
        var resumed = Start();
        Drive.Seconds(0.25f);
        Assert.InRange(resumed.GetCurrentTotalSeconds(0), secondsLeft - 1, secondsLeft);

        Drive.Seconds(52);
        Assert.Equal((1, true), (fired, resumed.GetDoneWithIndex(0)));
        resumed.ResetAllTime();
        Drive.Seconds(61);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void ANewDayIsAnnouncedOnceAndAgainAtMidnight()
    {
        // Brings the clock to three seconds before midnight. Half a second later the label shows
        // two whole seconds, and three more seconds pass midnight.
        CloseFor(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(3));
        var clock = Spawn(
            "{active: false, Label: {}, NewDayCountDownTime: {Key: day, isShowTime: true, txtShowTime: self}}");
        clock.Get<NewDayCountDownTime>()!.EventNewDay.Add(() => fired++);
        // Showing the object again on the same day must not announce that day a second time.
        foreach (var isShown in new[] { true, false, true })
            clock.SetActive(isShown);
        Drive.Seconds(0.5f);
        Assert.Equal((1, "00:00:02"), (fired, clock.Get<Label>()!.text));
        Drive.Seconds(3);
        Assert.Equal(2, fired);
    }

    void CloseFor(TimeSpan span)
    {
        App.Quit();
        // Set before the relaunch, since the new run takes its clock from the launch time.
        Host.LaunchTime = Clock.Now + span;
        Relaunch();
    }
}
