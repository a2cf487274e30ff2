using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class FumeManorTests : ChapterTest
{
    [Theory]
    [InlineData(16, "2@0.8,4@2.8,1@4.8,3@6.8", Outcome.Win)]
    [InlineData(16, "2@0.8,4@1.8,1@2.8,3@3.8", Outcome.Win)]  // at a brisk pace the dog is done before the hero comes
    [InlineData(16, "2@0.8,1@2.8,4@4.8,3@6.8", Outcome.Lose)] // the dog drops into the fire before it is out
    [InlineData(16, "1@0.8,2@2.8", Outcome.Lose)]             // with the trapdoor shut he runs on at the hero
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));
}
