using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Museums;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Museums;

namespace Linchpin.Tests.Museums;

/// <summary>Plays in the museum scene, on a save that survives a restart.</summary>
public abstract class MuseumTest : GameTest
{
    protected static MuseumManager Manager => MuseumManager.instance;

    protected static decimal Money => Museum.GetMoney();

    /// <summary>A museum past its guided run whose first booth alone earns, exactly 100 a second.</summary>
    protected void EnterAtAHundred(Action? prepare = null)
    {
        Provide(SlotFormula.File, """
            [{"id":"1101","level":"1","outputMoney":"100","moneyUpgrade":"10"},
             {"id":"1101","level":"2","outputMoney":"200","moneyUpgrade":"10"},
             {"id":"1101","level":"3","outputMoney":"300","moneyUpgrade":"10"},
             {"id":"1101","level":"4","outputMoney":"400","moneyUpgrade":"1000"}]
            """);
        Enter(() =>
        {
            MuseumVisit.Furnish(1);
            Museum.SetMoney(0);
            prepare?.Invoke();
        });
    }

    protected void Enter(Action? prepare = null)
    {
        Relaunch(new HeadlessHost { DataFolder = Folder });
        prepare?.Invoke();
        MuseumVisit.Enter();
    }

    /// <summary>Kills the game, and launches it again that many seconds later.</summary>
    protected void Restart(double secondsLater = 0, Action? whileLoading = null)
    {
        Museum.SaveData();
        Prefs.Save();
        Relaunch(new HeadlessHost { DataFolder = Folder, LaunchTime = Clock.Now.AddSeconds(secondsLater) });
        whileLoading?.Invoke();
        MuseumVisit.Enter();
    }

    protected void Skip(double seconds)
    {
        Host.LaunchTime = Host.LaunchTime.AddSeconds(seconds);
        Drive.Ticks(2);
    }

    /// <summary>Taps a button once the screen has come to rest.</summary>
    protected static void Tap(params string[] paths) => MuseumVisit.TapAtRest(paths);

    protected static void DoubleTap(string path)
    {
        Drive.Seconds(0.5f);
        var point = Finger.PointOf(Finger.Find(path)!);
        Drive.Click(point);
        Drive.Click(point);
    }

    protected static void WatchAd(string button)
    {
        Tap(button);
        Finger.TapWhenReady("ad-card/take");
        Drive.Ticks(2);
    }
}
