using System.Diagnostics;
using Linchpin.Workshop;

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
