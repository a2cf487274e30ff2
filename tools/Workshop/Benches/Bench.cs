using System.Diagnostics;
using Linchpin.Desktop;
using Linchpin.Desktop.Display;
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Levels;
using Linchpin.Workshop.Museums;
using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Game.Museums.Tables;
using Linchpin.Game.Screens.Chapters;
using Linchpin.Workshop.Stories;

namespace Linchpin.Workshop.Benches;

/// <summary>
/// Loads every level, then plays the heaviest, the pouring scene and a full museum, measuring something else each
/// time, and times the window's frames in every other kind of scene.
/// </summary>
sealed class Bench() : Verb("bench", "[A-B] [--game PUBLISHED_EXECUTABLE]",
    "Measures speed and memory against their targets. The window needs a display; xvfb-run gives software GL.")
{
    static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The workshop's code is compiled quickly when it first runs, and well once it has run for a while; the game's
    /// own is compiled ahead. A scene is played for this long before its ticks are timed, so that they are not timed
    /// while some of them run the quick code: the physics library's step then takes several times as long.
    /// </summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    readonly Figures figures = new();

    public override bool Run(Arguments arguments)
    {
        NativeHeap.ReturnFreeBlocks();
        using var window = OpenWindow();
        List<string> paths = [.. LevelChoice.Files(arguments.Words.FirstOrDefault()).Select(file => file.Path)];
        var heaviest = MeasureLoads(paths, window);
        MeasureHeap(paths, window);
        Measure($"{heaviest.Name}, which has the most bodies", tick => Solve(heaviest, tick), window);
        Figures.Note("resident memory in it", ResidentMemory.Now, "MB");
        // Frames are timed where the targets are set: in the heaviest scenes, and with the usual pour. No level holds
        // more than 70 drops, so 400 only shows how the cost grows.
        foreach (int drops in (int[])[50, PourScene.UsualDrops, 400])
            Measure($"{drops} drops poured", tick => PourScene.Play(drops, tick),
                drops == PourScene.UsualDrops ? window : null, hasTargets: drops <= PourScene.UsualDrops);
        Measure("A full museum, scrolled up and down", Stroll, window);
        if (window != null)
            MeasureScenes(window);
        Console.WriteLine("The process");
        MeasureStart(arguments.Find("game"));
        // Read last, so that the peak covers starting the game as well.
        figures.Add("resident memory at its highest", ResidentMemory.Peak, ResidentMemory.Limit, "MB");
        Figures.Note("resident memory at the end", ResidentMemory.Now, "MB");
        return Sandbox.ReportErrors() & figures.Conclude();
    }

    static double Megabytes(long bytes) => bytes / 1048576.0;

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void Solve(LevelLayout layout, Action tick)
    {
        var attempt = new Attempt(layout);
        foreach (var pull in Pull.SolutionOf(layout))
        {
            while (attempt.Now < pull.At && attempt.Outcome == Outcome.Stuck)
                tick();
            Hand.Pull(attempt.Key(pull.Pin));
        }
        for (float end = attempt.Now + Attempt.Patience; attempt.Now < end && !attempt.Level.isWin;)
            tick();
    }

    static void Stroll(Action tick)
    {
        var museum = MuseumVisit.Launch(new HeadlessHost(), MuseumVisit.FurnishAll);
        Drive.Seconds(80);

        // Like the levels, every floor has been drawn once before its frames are timed.
        for (int floor = 0; floor < FloorData.Count; floor++)
        {
            museum.MoveToIndexFloor(floor, 0);
            Drive.Seconds(0.5f);
            Drive.Picture().Dispose();
        }
        for (int i = 0; i < 600; i++)
        {
            museum.scrollRect.NormalizedY = (1 - float.CosPi(i / 300f)) / 2;
            tick();
        }
    }

    DesktopWindow? OpenWindow()
    {
        try
        {
            DesktopWindow.ConnectToDisplay();
            var window = new DesktopWindow(waitForDisplay: false);
            window.Show();
            return window;
        }
        catch (DisplayException error)
        {
            figures.Skip("window frames", error.Message);
            return null;
        }
    }

    /// <summary>
    /// Goes through the levels in one launch, as a player does. A load lasts until its first frame in the window, or
    /// until its first picture when there is none. The heap grows here with what each level shows for the first time.
    /// </summary>
    LevelLayout MeasureLoads(List<string> paths, DesktopWindow? window)
    {
        const int Early = 30, Late = 300;
        Sandbox.Open(SceneFlow.Home);
        Show(window);
        List<double> seenTheme = [], newTheme = [], heaps = [];
        HashSet<string> themes = [];
        Dictionary<string, int> bodies = [];
        for (int i = 0; i < Math.Max(Late, paths.Count); i++)
        {
            string path = paths[i % paths.Count];
            double time = Milliseconds(() =>
            {
                SceneFlow.LoadLevel(GameManagers.LevelCurrent = LevelLayout.Load(path).Index);
                Drive.Ticks();
                Show(window);
            });
            var layout = LevelLayout.Load(path);
            (themes.Add(layout.Theme.Text) ? newTheme : seenTheme).Add(time);
            bodies[path] = Scenes.FindAll<Body>().Count;
            Drive.Ticks(3);
            // A level is played for some seconds, in which the next one is made and painted ahead.
            SpinWait.SpinUntil(() => !Assets.IsPreparing && !RasterCache.IsPreparing);
            if (i + 1 is Early or Late)
                heaps.Add(HeapAtHome());
            if (i % 100 == 0)
                Console.Error.WriteLine($"Loading levels: {i}...");
        }
        Console.WriteLine($"Loading {paths.Count} levels");
        figures.Add("theme already seen, p95", Figures.Percentile(seenTheme, 95), 50, "ms");
        figures.Add("new theme, p95", Figures.Percentile(newTheme, 95), 150, "ms");
        Figures.Note($"heap's growth, all levels, load {Early} to {Late}", Growth(heaps), "%");
        return LevelLayout.Load(bodies.MaxBy(level => level.Value).Key);
    }

    /// <summary>
    /// Goes round a few levels from all chapters, all of them seen before, so that what grows is what the loads keep.
    /// Each is shown, as in the game, where the pictures painted for a level make way for the next one's only once they
    /// have gone unseen.
    /// </summary>
    void MeasureHeap(List<string> paths, DesktopWindow? window)
    {
        const int Levels = 30, Early = 30, Late = 300;
        List<double> heaps = [];
        for (int i = 0; i < Late; i++)
        {
            var layout = LevelLayout.Load(paths[i % Levels * paths.Count / Levels]);
            SceneFlow.LoadLevel(GameManagers.LevelCurrent = layout.Index);
            Drive.Ticks();
            Show(window);
            Drive.Ticks(2);
            if (i + 1 is Early or Late)
                heaps.Add(HeapAtHome());
        }
        figures.Add($"heap's growth, load {Early} to {Late} ({Megabytes((long)heaps[0]):0} MB)",
            Growth(heaps), 10, "%");
    }

    static double Growth(List<double> heaps) => (heaps[1] / heaps[0] - 1) * 100;

    /// <summary>Levels differ in what they hold, so the heap is compared in the same scene each time.</summary>
    static long HeapAtHome()
    {
        SceneFlow.Load(SceneFlow.Home);
        Drive.Ticks(3);
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    static void Show(DesktopWindow? window)
    {
        if (window == null)
        {
            Drive.Picture().Dispose();
            return;
        }
        // As the game's own loop has it.
        Preloader.Update();
        window.DrawFrame();
        window.FinishFrame();
    }

    void Measure(string title, Action<Action> play, DesktopWindow? window, bool hasTargets = true)
    {
        Console.WriteLine(title);
        var clock = Stopwatch.StartNew();
        for (int warmUp = 0; warmUp < 3 || clock.Elapsed < WarmUp; warmUp++)
            play(App.Tick);
        MeasureTicks(play, hasTargets ? figures.Add : (name, value, _, unit) => Figures.Note(name, value, unit));
        if (window != null)
            MeasureFrames(play, window);
    }

    /// <summary>
    /// A play of the heaviest level ticks for about a tenth of a second, in which one slow moment of the machine's
    /// shows. The tick against the step is taken from the middle one of several plays.
    /// </summary>
    void MeasureTicks(Action<Action> play, Figures.Adder add)
    {
        const int Plays = 5;
        List<double> ticks = [], kilobytes = [], ratios = [], steps = [];
        for (int i = 0; i < Plays; i++)
        {
            double played = 0, solver = 0;
            int count = 0;
            play(() =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                double time = Milliseconds(App.Tick);
                kilobytes.Add((GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0);
                ticks.Add(time);
                (played, solver, count) = (played + time, solver + Physics.SolverTime.TotalMilliseconds, count + 1);
            });
            ratios.Add(played / solver);
            steps.Add(solver / count);
        }
        if (Scenes.Find<Body>() != null)
        {
            add($"a whole tick against the library's step ({Figures.Percentile(steps, 50):0.00} ms)",
                Figures.Percentile(ratios, 50), 1.5, "x");
        }
        add("a tick, p99", Figures.Percentile(ticks, 99), 3, "ms");
        add($"allocation a tick, mean (p95 {Figures.Percentile(kilobytes, 95):0.0})", kilobytes.Average(), 2, "KB");
    }

    void MeasureFrames(Action<Action> play, DesktopWindow window) => AddFrames(TimeFrames(play, window), window);

    static List<double> TimeFrames(Action<Action> play, DesktopWindow window)
    {
        List<double> frames = [];
        play(() => frames.Add(Milliseconds(() =>
        {
            App.Tick();
            window.DrawFrame();
            window.FinishFrame();
        })));
        return frames;
    }

    void AddFrames(List<double> frames, DesktopWindow window)
    {
        string how = $"{window.Pixels.Width}x{window.Pixels.Height} {(window.UsesGl ? "GL" : "CPU")}";
        figures.Add($"a window frame, {how}, p95 (median {Figures.Percentile(frames, 50):0.0})",
            Figures.Percentile(frames, 95), 8, "ms");
    }

    /// <summary>Times frames in the other kinds of scene, each reached as a player reaches it.</summary>
    void MeasureScenes(DesktopWindow window)
    {
        Frames("Home", tick => Stay(Pose("home"), tick, window), window);
        Frames("The level choice, scrolled through every chapter",
            tick => Scroll(Pose("levels-last"), tick, window), window);
        Frames("The shop", tick => Stay(Pose("shop"), tick, window), window);
        MeasureStories(window);
        MeasureThemes(window);
    }

    void Frames(string title, Action<Action> play, DesktopWindow window)
    {
        Console.WriteLine(title);
        MeasureFrames(play, window);
    }

    /// <summary>
    /// Plays every story whole, as a player first sees it, and keeps the frames of the one whose slowest are slowest.
    /// </summary>
    void MeasureStories(DesktopWindow window)
    {
        var played = Screening.All.ToDictionary(story => story,
            story => TimeFrames(tick => Watch(story, tick, window), window));
        var slowest = played.ToDictionary(story => story.Key, story => Figures.Percentile(story.Value, 95));
        // A story that drew nothing is the worst of all.
        var (worst, p95) = slowest.MaxBy(story => double.IsNaN(story.Value) ? double.PositiveInfinity : story.Value);
        Console.WriteLine($"Every story, played whole: {worst} draws most");
        Figures.Note($"a frame's p95 in each, median (worst {p95:0.0})", Figures.Percentile([.. slowest.Values], 50),
            "ms");
        AddFrames(played[worst], window);
    }

    /// <summary>Shows one level of each chapter for a moment, and then times the theme that draws most.</summary>
    void MeasureThemes(DesktopWindow window)
    {
        const int Glance = 45, Look = 300;
        var levels = ChapterTable.Rows.Select(chapter => chapter.firstLevel + 4).ToList();
        var medians = levels.ToDictionary(level => level,
            level => Figures.Percentile(TimeFrames(tick => Visit(level, Glance, tick, window), window), 50));
        var (worst, median) = medians.MaxBy(glance => glance.Value);
        string chapter = Path.GetFileName(Path.GetDirectoryName(LevelChoice.Files($"{worst}")[0].Path))!;
        Console.WriteLine($"The fifth level of each chapter: {SceneFlow.LevelName(worst)} ({chapter}) draws most");
        Figures.Note($"a glance at each, median of the medians (worst {median:0.0})",
            Figures.Percentile([.. medians.Values], 50), "ms");
        AddFrames(TimeFrames(tick => Visit(worst, Look, tick, window), window), window);
    }

    /// <summary>A level as it is first seen, its camera at rest, after a few frames to show what it holds.</summary>
    static void Visit(int level, int ticks, Action tick, DesktopWindow window)
    {
        Sandbox.Open(SceneFlow.Home);
        SceneFlow.LoadLevel(GameManagers.LevelCurrent = level);
        Drive.Seconds(2);
        Warm(window);
        for (int i = 0; i < ticks; i++)
            tick();
    }

    /// <summary>A few frames first, as a player has seen them before these are timed.</summary>
    static void Warm(DesktopWindow window)
    {
        for (int i = 0; i < 3; i++)
            Show(window);
    }

    static Screens.Pose Pose(string name) => Screens.Gallery.AllPoses.First(pose => pose.Name == name);

    static void Stay(Screens.Pose pose, Action tick, DesktopWindow window)
    {
        pose.Reach(new HeadlessHost());
        Warm(window);
        for (int i = 0; i < 300; i++)
            tick();
    }

    static void Scroll(Screens.Pose pose, Action tick, DesktopWindow window)
    {
        pose.Reach(new HeadlessHost());
        var list = Scenes.Find<RecyclingList>()!;
        Warm(window);
        for (int i = 0; i < 600; i++)
        {
            list.NormalizedY = (1 - float.CosPi(i / 300f)) / 2;
            tick();
        }
    }

    static void Watch(string story, Action tick, DesktopWindow window)
    {
        var screening = new Screening(story);
        Warm(window);
        // The intro is tapped on as a player would; a story that still waits is left well after its length.
        float end = Screening.LengthOf(story) + 5;
        while (!screening.HasEnded && screening.Now < end)
            screening.Step(tick);
    }

    void MeasureStart(string? executable)
    {
        const string Name = "process start to first frame";
        if (executable == null || !File.Exists(executable))
        {
            figures.Skip(Name, "give --game a published executable");
            return;
        }
        var folder = Directory.CreateTempSubdirectory("linchpin");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(executable)
        {
            Environment = { ["XDG_DATA_HOME"] = folder.FullName },
        })!;
        string log = Path.Combine(folder.FullName, "Linchpin", PlayerLog.FileName);
        bool isUp = false;
        // Waiting for the game to end is also the pause between looks into its log.
        while (!isUp && !game.WaitForExit(10) && clock.Elapsed < StartLimit)
            isUp = Says(log, DesktopWindow.FirstFrameNotice);
        if (!isUp)
            figures.Skip(Name, "the game did not start");
        else
            figures.Add(Name, clock.Elapsed.TotalSeconds, 1.5, "s");
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
    }

    static bool Says(string log, string line)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains(line, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
