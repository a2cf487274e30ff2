/*
 * Checks the log that a desktop run keeps in its data folder: what reaches the terminal, how one
 * file gives way to the next, and which version the first line names. Each test makes a log with
 * Open, which counts as a launch, writes to it directly or through a running game, and then reads
 * the files and the terminal's text back.
 */
using System.Xml.Linq;
using Linchpin.Desktop;
using Linchpin.Engine.Hosting;
using Linchpin.Workshop;
using Linchpin.Workshop.Screens;
using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Flow;

namespace Linchpin.Tests.Desktop;

public sealed class PlayerLogTests : GameTest
{
    /// <summary>
    /// Stands in for the player's terminal. xUnit builds the class anew for each case, so it starts
    /// empty.
    /// </summary>
    readonly StringWriter terminal = new();

    string LogFile => Path.Combine(Folder, PlayerLog.FileName);

    string OldFile => LogFile + Journal.OldSuffix;

    [Theory]
    [InlineData(LogLevel.Info, "=====> Play level 1", "=====> Play level 1", false)]
    [InlineData(LogLevel.Warning, "Interstitial failed to load: no fill", "Warning: Interstitial failed", false)]
    [InlineData(LogLevel.Notice, "Playing without sound", "Notice: Playing without sound", true)]
    [InlineData(LogLevel.Error, "A fault in game code", "Error: A fault in game code", false)]
    public void EverythingGoesToTheFileAndOnlyWhatThePlayerMustKnowToTheTerminal(
        LogLevel level, string message, string line, bool isTold)
    {
        var log = Open();
        log.Write(level, message);
        // The same message again, to show that a complaint is kept once while an Info line is kept
        // each time.
        log.Write(level, message);
        Assert.Equal(isTold ? message + Environment.NewLine : "", terminal.ToString());
        // The log's own opening line counts too: Info gives 1 + 2 = 3 lines, the other levels 1 +
        // 1 = 2.
        var lines = File.ReadAllLines(LogFile);
        Assert.StartsWith(line, lines[^1]);
        // Only a complaint is not repeated.
        Assert.Equal(level == LogLevel.Info ? 3 : 2, lines.Length);
    }

    [Fact]
    public void APlayThatFindsItsSaveDamagedTellsThePlayerThatAlone()
    {
        // The closing brace is missing, so the save cannot be parsed. It must be in place before
        // the game opens.
        File.WriteAllText(Path.Combine(Folder, Prefs.FileName), "{\"gold\": 1");
        var log = Open();
        Log.Written += log.Write;
        try
        {
            Sandbox.Open(SceneFlow.LevelName(0), new HeadlessHost { DataFolder = Folder });
            Drive.Seconds(2);
        }
        finally
        {
            // Unsubscribes even when the run throws, so this log gets no messages from later
            // tests.
            Log.Written -= log.Write;
        }
        var told = terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Single also fails on a second line, so the level's start, found in the file below, must
        // not reach the terminal.
        Assert.Contains("cannot be read", Assert.Single(told));
        string written = File.ReadAllText(LogFile);
        Assert.Contains("Notice: The save", written);
        Assert.Contains("Play level 1", written);
    }

    [Fact]
    public void EachLaunchStartsAFileAndKeepsTheOneBefore()
    {
        foreach (string launch in (string[])["first", "second", "third"])
            Open().Write(LogLevel.Info, launch);
        // The third launch moves the second's file aside, over the first's, so two files remain
        // from three launches.
        Assert.Equal(["second", "third"], [File.ReadAllLines(OldFile)[^1], File.ReadAllLines(LogFile)[^1]]);
        Assert.Equal(2, Directory.GetFiles(Folder).Length);
    }

    [Fact]
    public void ALaunchThatWritesMuchKeepsTwoSmallFilesWithTheLatestLines()
    {
        var log = Open();
        string line = new('x', 1000);
        // Writes about two and a half times the limit, so one change of file is not enough and the
        // old file must be replaced as well.
        for (int i = 0; i < PlayerLog.MaxBytes * 5 / 2 / line.Length; i++)
            log.Write(LogLevel.Info, $"{i} {line}");
        log.Write(LogLevel.Info, "the last");
        Assert.Equal(2, Directory.GetFiles(Folder).Length);
        // A file may pass the limit by one line: 1000 letters, with 100 bytes to spare for the
        // number, the line end and the like.
        Assert.All([LogFile, OldFile], file => Assert.InRange(new FileInfo(file).Length, 1, PlayerLog.MaxBytes + 1100));
        Assert.Equal("the last", File.ReadAllLines(LogFile)[^1]);
    }

    [Fact]
    public void TheLogTheSettingsAndTheUpdateCheckNameTheBuildsVersion()
    {
        var props = XDocument.Load(Path.Combine(Assets.Root, "..", "Directory.Build.props"));
        string built = props.Descendants("Version").Single().Value;
        // Making the log is enough to write its first line; no message is needed.
        Open();
        Assert.StartsWith($"Linchpin {built}, ", File.ReadAllLines(LogFile)[0]);

        using var lines = new LogLines();
        HomeGallery.Launch(Host, () => { });
        Finger.TapInTurn("options");
        Assert.Equal($"V{built}", Finger.Find("settings/version")!.Get<Label>()!.text);
        Assert.False(HomeManagers.Instance!.uiUpdate!.isOpened);
        Assert.DoesNotContain(lines, line => line.Contains("VERSION", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The fixed time gives every launch the same moment, so the tests cannot lean on launches
    /// differing in time.
    /// </summary>
    PlayerLog Open() => new(Folder, terminal, new DateTime(2030, 1, 2, 3, 4, 5));
}
