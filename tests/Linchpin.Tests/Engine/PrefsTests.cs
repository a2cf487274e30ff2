/*
 * Checks that Prefs brings values back after a relaunch, and that a save outlives damage, a
 * blocked folder and a killed process. The constructor launches the game on a headless host that
 * keeps its data in the test's Folder. A typical test sets values, has them saved, spoils the file
 * or the folder if need be, then calls Relaunch and reads the values again.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop;
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;

namespace Linchpin.Tests.Engine;

public sealed class PrefsTests : GameTest
{
    const int Kills = 6, Garbles = 100;

    public PrefsTests() => Relaunch(new HeadlessHost { DataFolder = Folder });

    string SavePath => Path.Combine(Folder, Prefs.FileName);

    [Fact]
    public void ValuesKeepTheirTypeAndAnotherTypeCountsAsMissing()
    {
        Prefs.SetInt("whole", 2);
        Prefs.SetFloat("real", 2);
        Prefs.SetFloat("tiny", 1e-20f);
        // Quotes, letters outside ASCII and a line break must all come through the file's escaping
        // unchanged.
        Prefs.SetString("", "\"Привет\"\n");
        Prefs.Save();
        Relaunch();

        Assert.Equal((2, 2f, 1e-20f), (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetFloat("tiny")));
        Assert.Equal("\"Привет\"\n", Prefs.GetString(""));
        // Both numbers were saved as 2, so only a type kept with the value can tell them apart.
        // Asking for the other type yields the default, 7, and not a converted 2.
        Assert.Equal(
            (7, 7f, "7"),
            (Prefs.GetInt("real", 7), Prefs.GetFloat("whole", 7), Prefs.GetString("whole", "7")));
    }

    [Theory]
    [InlineData("time"), InlineData("switch"), InlineData("minimise"), InlineData("quit")]
    public void AChangeReachesTheDiskUnasked(string occasion)
    {
        Provide("scenes/Blank.yaml", "children: {}");
        Prefs.SetInt("gold", 5);
        switch (occasion)
        {
            case "time":
                // Further changes must not put the save off, nor a stopped game.
                Time.Scale = 0;
                // The condition is never true, so the loop runs its full two seconds and changes a
                // value at each check.
                Drive.Until(() => { Prefs.SetInt("tick", (int)Time.Ticks); return false; }, seconds: 2);
                break;
            case "switch": Scenes.Load("Blank"); Drive.Ticks(); break;
            case "minimise": App.SetPaused(true); break;
            default: App.Quit(); break;
        }
        Relaunch();
        Assert.Equal(5, Prefs.GetInt("gold"));
    }

    [Fact]
    public void ADamagedSaveIsKeptAndTheCopyBeforeItIsUsed()
    {
        // The second save leaves the first as the earlier copy, so spoiling the newest file brings
        // back 1, not 2.
        SaveGold(1);
        SaveGold(2);
        File.WriteAllText(SavePath, "{\"gold\": 2");
        Relaunch();
        Assert.Equal(1, Prefs.GetInt("gold"));

        SaveGold(3);
        // This is valid JSON but not an object, so it counts as damaged too. The answer is 1
        // again, which shows that saving 3 did not put the damaged file in place of the good copy.
        File.WriteAllText(SavePath, "[]");
        Relaunch();
        Assert.Equal(1, Prefs.GetInt("gold"));
        Assert.Equal(["{\"gold\": 2", "[]"], Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndUsedWhenItCanBe()
    {
        var folder = Path.Combine(Folder, "blocked");
        // A file of the same name stands where the folder should go, so the folder can't be
        // created.
        File.WriteAllText(folder, "");
        using var warnings = new LogLines(LogLevel.Warning);
        Relaunch(new HeadlessHost { DataFolder = folder });
        SaveGold(1);
        SaveGold(2);
        Assert.Single(warnings);
        Assert.Equal(2, Prefs.GetInt("gold"));

        // With the obstacle gone, quitting must write the values that were held only in memory.
        File.Delete(folder);
        App.Quit();
        Relaunch();
        Assert.Equal(2, Prefs.GetInt("gold"));
    }

    [Fact]
    public void TheGameStartsOnAnyCutOrGarbledSave()
    {
        Sandbox.Open(SceneFlow.Home, Host);
        VariableSystem.GameIntro = true;
        VariableSystem.LevelMax = 30;
        VariableSystem.SkinSelected = 1;
        Prefs.Save();
        var sound = File.ReadAllBytes(SavePath);
        var random = new Random(1);
        for (int i = 0; i < Garbles; i++)
        {
            // A quarter of the rounds cut the file at a random length, perhaps to nothing. The
            // others change one byte of a fresh copy: to any value when i is even, to one below
            // 128 when it is odd.
            var damaged = i % 4 == 0 ? sound[..random.Next(sound.Length)] : [.. sound];
            if (i % 4 != 0)
                damaged[random.Next(damaged.Length)] = (byte)random.Next(i % 2 == 0 ? 256 : 128);
            File.WriteAllBytes(SavePath, damaged);
            Sandbox.Open(SceneFlow.Home, Host);
            Drive.Ticks(3);
            Assert.Empty(Sandbox.Errors);
            Assert.NotNull(HomeManagers.Instance);
        }
    }

    [Fact]
    public void AKillWhileSavingLeavesAWholeSave()
    {
        var random = new Random(1);
        for (int i = 0; i < Kills; i++)
        {
            using var game = OtherProcess.Start(SaveForEver, Folder);
            // Waiting for the first line makes sure that one save is complete before the kill, and
            // gives the lowest count that may be found afterwards.
            var lastSaved = int.Parse(game.StandardOutput.ReadLine()!);
            // The other process saves in real time, and is killed at a random moment of it.
#pragma warning disable RS0030
            Thread.Sleep(random.Next(30));
#pragma warning restore RS0030
            game.Kill();
            game.WaitForExit();
            Relaunch();
            Assert.InRange(Prefs.GetInt("a"), lastSaved, int.MaxValue);
            // Both keys get the same count before each save, so a difference would mean a mixture
            // of two saves.
            Assert.Equal(Prefs.GetInt("a"), Prefs.GetInt("z"));
            Assert.Empty(Directory.GetFiles(Folder, "*damaged*"));
        }
    }

    static void SaveForEver(string folder)
    {
        App.Launch(new HeadlessHost { DataFolder = folder });
        Prefs.SetString("middle", new string('m', 200_000));
        // Counting on from the stored value keeps the counts rising from one killed process to the
        // next. The loop ends only when the process does.
        for (int count = Prefs.GetInt("a") + 1; ; count++)
        {
            Prefs.SetInt("a", count);
            Prefs.SetInt("z", count);
            Prefs.Save();
            // Printed only after Save returns, so a count that the parent reads is already on
            // disk.
            Console.WriteLine(count);
        }
    }

    static void SaveGold(int gold)
    {
        Prefs.SetInt("gold", gold);
        Prefs.Save();
    }
}
