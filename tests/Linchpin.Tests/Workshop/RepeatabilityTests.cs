using System.Diagnostics;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Hosting;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop;
using Linchpin.Workshop.Levels;
using SkiaSharp;

namespace Linchpin.Tests.Workshop;

public sealed class RepeatabilityTests : GameTest
{
    // Pouring magnifies the smallest difference, so equal pictures mean equal runs.
    [Fact]
    public async Task The_same_input_gives_the_same_run_in_two_processes()
    {
        var pictures = await Task.WhenAll(Pour("first", 1), Pour("second", 1), Pour("a tick later", 1.02f));
        Assert.Equal(pictures[0], pictures[1]);
        Assert.NotEqual(pictures[0], pictures[2]);
    }

    // The checks launch one level after another in a process, in whichever order their workers take them: what a
    // launch shows must not hang on the launches before it. The fire's glow flickers and its embers fly.
    [Fact]
    public void A_launch_looks_the_same_after_others_in_the_same_process()
    {
        byte[] first = Opening(10);
        Opening(9);
        Assert.Equal(first, Opening(10));
    }

    static byte[] Opening(int level)
    {
        _ = new Attempt(LevelLayout.Load(LevelLayout.PathOf($"Level{level:00}")!));
        Drive.Seconds(1.5f);
        RasterCache.ClearAll();
        using var picture = Drive.Picture(0.5f);
        return SKBitmap.FromImage(picture).Bytes;
    }

    async Task<byte[]> Pour(string name, float clickTime)
    {
        string picture = Path.Combine(Folder, $"{name}.png");
        string[] arguments =
        [
            typeof(Sandbox).Assembly.Location,
            "shot", "Pour", "--clicks", $"188:35@{clickTime}", "--at", "6", "--out", picture,
        ];
        using var workshop = Process.Start("dotnet", arguments);
        await workshop.WaitForExitAsync();
        Assert.Equal(0, workshop.ExitCode);
        return await File.ReadAllBytesAsync(picture);
    }
}
