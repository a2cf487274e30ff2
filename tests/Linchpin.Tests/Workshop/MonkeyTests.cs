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
        const float Seconds = 20 * 60, SecondsALaunch = 120;
        var monkey = new Monkey(seed, Folder, isVandal);
        monkey.Play(Seconds, SecondsALaunch);
        Assert.True(monkey.Faults.Count == 0, string.Join("\n", monkey.Faults));
        // A launch lasts up to twice its usual length, so no run can have fewer relaunches than this.
        Assert.True(monkey.Launches >= Seconds / (2 * SecondsALaunch), $"{monkey.Launches} launches");
        Assert.True(monkey.ScenesSeen.Count >= 5, string.Join(", ", monkey.ScenesSeen));
    }
}
