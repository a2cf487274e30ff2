using Linchpin.Workshop.Trials;

namespace Linchpin.Tests.Workshop;

/// <summary>
/// A short form of the workshop's `monkey`: random input over every scene it reaches, with relaunches.
/// </summary>
public sealed class MonkeyTests : GameTest
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(12, true)]
    public void RandomPlayFindsNoFaultAndReachesManyScenes(int seed, bool isVandal)
    {
        var monkey = new Monkey(seed, Folder, isVandal);
        monkey.Play(seconds: 20 * 60, secondsALaunch: 120);
        Assert.True(monkey.Faults.Count == 0, string.Join("\n", monkey.Faults));
        Assert.True(monkey.Launches >= 10, $"{monkey.Launches} launches");
        Assert.True(monkey.ScenesSeen.Count >= 5, string.Join(", ", monkey.ScenesSeen));
    }
}
