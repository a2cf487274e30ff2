using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine;
using Linchpin.Game.Services;
using Linchpin.Game.Services.Tracking;

namespace Linchpin.Tests.Game.Services;

/// <summary>Launches the services, without a scene, on settings of the test's own.</summary>
public abstract class ServicesTest : GameTest
{
    protected static Vex_Interface Facade => Vex_Interface.current!;

    /// <summary>The analytics and attribution events so far, without their times.</summary>
    protected List<string> Events =>
        [.. File.ReadLines(Path.Combine(Folder, LocalTracker.FileName)).Select(line => line.Split(' ', 2)[1])];

    /// <summary>With no settings given, on those that are shipped. The save is kept from launch to launch.</summary>
    protected void Launch(string? settings = null)
    {
        App.Quit();
        if (settings != null)
            Provide("tables/Config/ConfigSDK.yaml", $"sdkConfig: {{{settings}}}");
        Host.DataFolder = Folder;
        Relaunch();
        LinchpinGame.StartManagers();
        Drive.Ticks(6);
    }

    protected static void CloseCard()
    {
        Finger.TapWhenReady("ad-card/close", seconds: 2);
        Drive.Ticks(2);
    }

    protected static void WatchRewardedCard(Action<bool>? callback = null)
    {
        Facade.ShowRewardAds("HintGame", 0, callback);
        Finger.TapWhenReady("ad-card/take", seconds: 6);
        Drive.Ticks(2);
    }
}
