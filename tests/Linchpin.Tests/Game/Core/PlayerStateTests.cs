/*
 * Checks what is kept about the player: gold, levels, skins, prompts, timers and typed values. The
 * tests write through one class and often read through another, or straight from Prefs, to tell a
 * corrected stored value from one corrected on reading. One test saves in a separate process and
 * relaunches on the same folder, so nothing held in memory can help it.
 */
using System.Globalization;
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Workshop;
using Linchpin.Engine;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Services.Remote;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Tests.Game.Core;

public sealed class PlayerStateTests : GameTest
{
    [Fact]
    public void ProgressSettingsAndTimersSurviveIntoAnotherProcess()
    {
        // The other process must have ended before its folder is read here.
        using (var first = OtherProcess.Start(PlayAndVanish, Folder))
            first.WaitForExit();
        var later = new HeadlessHost { DataFolder = Folder };
        // Two minutes pass between the runs. The timer of 60 seconds is over by then, and the one
        // of 600 has 480 left, which is 8 minutes.
        later.LaunchTime += TimeSpan.FromMinutes(2);
        Relaunch(later);
        LinchpinGame.StartManagers();

        Assert.Equal((120, 7, false), (VariableSystem.Gold, VariableSystem.LevelMax, VariableSystem.IsMusic));
        Assert.True(VariableSystem.IsSkinBought(3));
        Assert.Equal(LanguageChoose.Korean, LocalizationManager.instance!.language);
        List<string> fired = [];
        var (expired, running) = (new Timer("short"), new Timer("long"));
        expired.Init(() => fired.Add("short"));
        running.Init(() => fired.Add("long"));
        Assert.Equal(TimeSpan.FromMinutes(8), running.GetTimeLeft());
        Drive.Ticks(5);
        // A timer that has fired is gone from the store, so a new one under the same name has
        // nothing left to announce.
        new Timer("short").Init(() => fired.Add("again"));
        Drive.Ticks(5);
        Assert.Equal(["short"], fired);
    }

    [Fact]
    public void GoldLevelAndSkinProgressStayInRange()
    {
        int changes = 0;
        VariableSystem.OnCoinChanged += () => changes++;
        // A negative gain leaves 50 gold, not a debt. The next gain would overflow an int and
        // stops at its maximum, and spending int.MinValue, which has no positive counterpart in an
        // int, ends at 0. Each call raises the event once.
        VariableSystem.AddGold(-50);
        Assert.Equal(50, VariableSystem.Gold);
        VariableSystem.AddGold(int.MaxValue);
        Assert.Equal(int.MaxValue, VariableSystem.Gold);
        VariableSystem.SpendGold(int.MinValue);
        Assert.Equal((0, 3), (VariableSystem.Gold, changes));

        VariableSystem.LevelMax = 500;
        VariableSystem.AddSkinProgress(90);
        VariableSystem.AddSkinProgress(30);
        // Read from Prefs, so the limits apply on writing: 500 becomes 463, and 90 + 30 becomes
        // 100. The -4 below is stored directly and shows that reading has a limit too.
        Assert.Equal((463, 100), (Prefs.GetInt("LevelMax"), Prefs.GetInt("SkinProgress")));
        Prefs.SetInt("LevelMax", -4);
        Assert.Equal(0, VariableSystem.LevelMax);
    }

    /// <summary>
    /// Asking for skin 0 mends the stored list. Text that is cut off is replaced, while in a
    /// readable list the null is dropped, skin 4 is kept and skin 0 is added at the end.
    /// </summary>
    [Theory]
    [InlineData("", "[{\"Type\":0}]"), InlineData("[{\"Type\":", "[{\"Type\":0}]")]
    [InlineData("[null,{\"Type\":4}]", "[{\"Type\":4},{\"Type\":0}]")]
    public void TheFirstSkinIsAlwaysOwned(string stored, string mended)
    {
        Prefs.SetString("SkinsProgress", stored);
        Assert.True(VariableSystem.IsSkinBought(0));
        Assert.Equal(mended, Prefs.GetString("SkinsProgress"));
    }

    [Fact]
    public void PromptsComeAtTheirFirstThresholdAndThenAtEveryStep()
    {
        RemoteConfigManager.Config.data =
            new() { ShowRateLevel = true, ShowRateFirst = 3, ShowRateStep = 5, FirstShowPush = 2, ShowPush = 6 };
        // The first prompt comes at 3 and then at each 5 more; pushes come at 2 and then at each 6
        // more.
        Assert.Equal([3, 8, 13], DueAt(VariableSystem.AddRateCount, () => VariableSystem.CheckRate));
        Assert.Equal([2, 8, 14], DueAt(VariableSystem.AddPushCount, () => VariableSystem.CheckPush));
        VariableSystem.IsShowRated = true;
        // Fifteen more counts would hold further steps of 5, so the list is empty because of the
        // rating.
        Assert.Empty(DueAt(VariableSystem.AddRateCount, () => VariableSystem.CheckRate));

        static List<int> DueAt(Action<int> add, Func<bool> isDue) => [.. Enumerable.Range(1, 15).Where(_ =>
        {
            add(1);
            return isDue();
        })];
    }

    [Fact]
    public void TypedValuesReadBackInAnotherRegionAndUnreadableOnesAreMissing()
    {
        // German writes 0.1 with a comma, so a value stored in the current culture would not read
        // back under the invariant one.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        NvPlayerPrefs.SetDouble("double", 0.1);
        NvPlayerPrefs.SetDateTime("date", Clock.Now);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal((0.1, Clock.Now), (CustomPlayerPrefs.GetDouble("double"), CustomPlayerPrefs.GetDateTime("date")));

        Prefs.SetInt("two", 2);
        Prefs.SetString("far", $"{long.MaxValue}");
        // A stored 2 counts as false even though the default is true. Text that is no whole number
        // does give the default.
        Assert.False(NvPlayerPrefs.GetBool("two", true));
        Assert.True(NvPlayerPrefs.GetBool("double", true));
        // The number is beyond what a DateTime can hold, so it counts as missing instead of
        // throwing.
        Assert.Equal(Clock.Now, NvPlayerPrefs.GetDateTime("far", Clock.Now));
        Assert.Equal(Clock.Now, NvPlayerPrefs.GetDateTime("double", Clock.Now));
    }

    static void PlayAndVanish(string folder)
    {
        Sandbox.Prepare(new HeadlessHost { DataFolder = folder });
        LinchpinGame.StartManagers();
        VariableSystem.AddGold(120);
        VariableSystem.ActiveSkin(3);
        (VariableSystem.LevelMax, VariableSystem.IsMusic) = (7, false);
        LocalizationManager.instance!.ChooseLanguage("Korean");
        new Timer("short").Start(60, null);
        new Timer("long").Start(600, null);
        App.Quit();
    }
}
