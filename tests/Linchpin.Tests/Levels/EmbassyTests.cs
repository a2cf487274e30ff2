using Linchpin.Game.Levels.Chapter25;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class EmbassyTests : ChapterTest
{
    [Theory]
    [InlineData(313, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(313, "2@0.8,1@2.8", Outcome.Lose)]        // the guard lands, and the grate is live before he is past
    [InlineData(314, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(314, "1@0.8,2@2.8", Outcome.Lose)]        // the bars rise on a hero who has no sword yet
    [InlineData(314, "3@0.8", Outcome.Lose)]              // the trapdoor under him is over the spikes
    [InlineData(315, "4@0.8,3@2.8,1@4.8,2@6.8", Outcome.Win)]
    [InlineData(315, "4@0.8,3@2.8,2@4.8,1@6.8", Outcome.Win)] // whichever of pins 1 and 2 comes second sends him
    [InlineData(315, "1@0.8,2@2.8", Outcome.Stuck)]       // the screen still stands between him and the safe
    [InlineData(316, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(316, "1@0.8,2@2.8", Outcome.Lose)]        // he lands bare-handed, and the guards hear him
    [InlineData(317, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(317, "2@0.8,1@2.8", Outcome.Lose)]        // the guards land before the sword comes down
    [InlineData(318, "1@0.8,2@3.8", Outcome.Win)]
    [InlineData(318, "2@0.8,1@2.8", Outcome.Lose)]        // the guard drops into the way before the hero has the sword
    [InlineData(319, "1@0.8,2@2.8,3@5.3", Outcome.Win)]
    [InlineData(319, "1@0.8,2@2.8,2@4.8,2@6.8,3@8.8", Outcome.Win)] // a slide pushed back and out again does no harm
    [InlineData(319, "2@0.8,1@2.8", Outcome.Lose)]        // he runs at the big guard before the bust has fallen
    [InlineData(320, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(320, "1@0.8,2@2.8", Outcome.Lose)]
    [InlineData(321, "3@0.8,1@2.8,2@4.8,4@7.3", Outcome.Win)]
    [InlineData(321, "1@0.8,2@2.8,4@4.8", Outcome.Lose)]  // both bars out and no sword
    [InlineData(322, "3@0.8,1@2.8,2@4.8", Outcome.Win)]
    [InlineData(322, "1@0.8,3@2.8,2@4.8", Outcome.Lose)]  // with the bust down, pin 3 no longer sends him to the sword
    [InlineData(323, "3@0.8,4@3.3,2@5.3,1@7.8", Outcome.Win)]
    [InlineData(323, "4@0.8,3@2.8", Outcome.Lose)]        // the near guard lands before the sword has slid down
    [InlineData(324, "1@0.8,2@3.3,4@5.3,3@7.8", Outcome.Win)]
    [InlineData(324, "1@0.8,2@3.3,3@5.3", Outcome.Lose)]  // the gate opens over a closed pit
    [InlineData(325, "3@0.8,2@3.3,1@5.3", Outcome.Win)]
    [InlineData(325, "2@0.8,3@2.8", Outcome.Lose)]
    [InlineData(326, "2@0.8,3@2.8,1@4.8,4@7.3", Outcome.Win)]
    [InlineData(326, "2@0.8,3@2.8,4@4.8,4@6.8,1@8.8", Outcome.Stuck)] // the shutter slid shut again before the goal
    [InlineData(326, "4@0.8,2@2.8", Outcome.Stuck)]
    [InlineData(327, "2@0.8,3@2.8,4@4.8,5@6.8,1@8.8", Outcome.Win)]
    [InlineData(327, "2@0.8,5@2.8,1@4.8,3@6.8,4@8.8", Outcome.Win)] // the guard may fall while he waits at the bar
    [InlineData(327, "2@0.8,4@2.8", Outcome.Lose)]        // the second bar opens on a living big guard
    [InlineData(327, "5@0.8,2@2.8,3@4.8,4@6.8", Outcome.Lose)] // the trapdoor under the cell is open on his way
    [InlineData(327, "2@0.8,3@2.8,1@4.8,5@6.8,4@8.8", Outcome.Lose)] // the guard lands on the shut trapdoor behind him
    [InlineData(327, "2@0.8,3@2.8,4@4.8,1@6.8,5@8.8", Outcome.Lose)] // and follows him to the safe
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // The barred window is the base level's own field, and yet level 314's pin raises it: the layout has to be able
    // to name it as it names the script's enemies.
    [Fact]
    public void ALayoutNamesTheWindowThatItsPinRaises()
    {
        var attempt = Open(314);
        var window = attempt.Level.window;
        Assert.NotNull(window);
        float closed = window.Position.Y;
        attempt.Play(Pull.Parse("1@0.8"), patience: 2);
        Assert.True(window.Position.Y > closed + 1);
    }

    // Level 319's slide pins keep a latch that follows them: out, in, and out again. The bust has fallen first, so
    // that the hero sent left waits at the last bar.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheLatchOf319FollowsItsSlide(int taps, bool isLatched)
    {
        var attempt = Open(319);
        var taps2 = Enumerable.Range(1, taps).Select(tap => $",2@{0.8 + 2 * tap}");
        attempt.Play(Pull.Parse("1@0.8" + string.Concat(taps2)), patience: 3);
        Assert.Equal(isLatched, ((Level319)attempt.Level).isKey2Done);
    }

    // The big guard does not wait for the bust: the hero sent at him beforehand dies of his blow.
    [Fact]
    public void TheBigGuardOf319StrikesAnUnarmedHero()
    {
        var attempt = Open(319).Play(Pull.Parse("2@0.8"), patience: 4);
        Assert.Equal(Outcome.Lose, attempt.Outcome);
        Assert.False(((Level319)attempt.Level).guard2.isDead);
    }
}
