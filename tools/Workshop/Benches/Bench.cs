using System.Diagnostics;
using Linchpin.Desktop.Display;
using Linchpin.Engine.Hosting;

namespace Linchpin.Workshop.Benches;

/// <summary>Plays a busy scene several times over, measuring something else each time.</summary>
sealed class Bench() : Verb("bench", "[--game PUBLISHED_EXECUTABLE]",
    "Measures speed and memory against their targets. The window needs a display; xvfb-run gives software GL.")
{
    const int TicksAtRest = 120, TicksInAll = 600;

    readonly Figures figures = new();

    public override bool Run(Arguments arguments)
    {
        PourScene.Provide();
        Console.Error.WriteLine("Warming up...");
        for (int i = 0; i < 3; i++)
            Play(App.Tick);
        MeasureTicks();
        MeasureFrames();
        MeasureLoads();
        MeasureStart(arguments.Find("game"));
        return Sandbox.ReportErrors() & figures.Conclude();
    }

    static void Play(Action tick)
    {
        Sandbox.Open(PourScene.Name);
        Drive.Seconds(0.5f);
        for (int i = 0; i < TicksInAll; i++)
        {
            if (i == TicksAtRest)
            {
                Input.QueuePress(PourScene.PinRing);
                Input.QueueRelease(PourScene.PinRing);
            }
            tick();
        }
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    void MeasureTicks()
    {
        List<double> ticks = new(TicksInAll);
        double solver = 0, bytes = 0;
        Play(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            ticks.Add(Milliseconds(App.Tick));
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            solver += Physics.SolverTime.TotalMilliseconds;
        });
        figures.Add($"a whole tick against the library's step ({solver / ticks.Count:0.00} ms)", ticks.Sum() / solver, 2, "x");
        figures.Add("a tick, p99", Figures.Percentile(ticks, 99), 3, "ms");
        figures.Add("allocation a tick", bytes / ticks.Count / 1024, 2, "KB");
    }

    void MeasureFrames()
    {
        try
        {
            DesktopWindow.ConnectToDisplay();
            using var window = new DesktopWindow(waitForDisplay: false);
            window.Show();
            List<double> frames = [];
            Play(() => frames.Add(Milliseconds(() =>
            {
                App.Tick();
                window.DrawFrame();
                window.FinishFrame();
            })));
            string how = $"{window.Pixels.Width}x{window.Pixels.Height} {(window.UsesGl ? "GL" : "CPU")}";
            figures.Add($"a window frame, {how}, p95 (median {Figures.Percentile(frames, 50):0.0})",
                Figures.Percentile(frames, 95), 12, "ms");
        }
        catch (DisplayException error)
        {
            figures.Skip("a window frame", error.Message);
        }
    }

    void MeasureLoads()
    {
        List<double> loads = [];
        long HeapAfter(int count)
        {
            while (loads.Count < count)
            {
                Scenes.Load(PourScene.Name);
                loads.Add(Milliseconds(App.Tick));
                Drive.Ticks(3);
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        double early = HeapAfter(30), late = HeapAfter(300);
        figures.Add("loading a scene again, median", Figures.Percentile(loads, 50), 50, "ms");
        figures.Add("managed heap's growth from 30 loads to 300", (late / early - 1) * 100, 10, "%");
        figures.Add("resident memory", Environment.WorkingSet / 1048576.0, 400, "MB");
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
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = folder.FullName },
        })!;
        string? line;
        do
            line = game.StandardOutput.ReadLine();
        while (line is not (null or DesktopWindow.FirstFrameNotice));
        if (line == null)
            figures.Skip(Name, "the game did not start");
        else
            figures.Add(Name, clock.Elapsed.TotalSeconds, 1.5, "s");
        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
    }
}
