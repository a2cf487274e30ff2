using Linchpin.Game.Levels.Chapter13;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class HideoutTests : GameTest
{
    static Attempt Open(int level) => new(LevelLayout.Load($"levels/13-hideout/Level{level}.yaml"));

    [Theory]
    [InlineData("3@0.5", true, false)] // His door alone sends the bruiser, and not the hero;
    [InlineData("1@0.5,2@1", false, false)] // the hatch and the bar alone send neither;
    [InlineData("1@0.5,2@1,3@1.5", true, true)] // his door with both sends both at once,
    [InlineData("1@0.5,3@1,2@1.5", true, true)] // whichever of them comes last.
    public void TheBruisersDoorSendsHimRightAndWithTheOtherTwoTheHeroLeft(
        string pulls, bool bruiserGoes, bool heroGoes)
    {
        var attempt = Open(135);
        var level = (Level135)attempt.Level;
        float bruiserAt = level.enemy8.Position.X, heroAt = level.player.Position.X;
        attempt.Play(Pull.Parse(pulls), patience: 0.6f);

        Assert.Equal(bruiserGoes, level.enemy8.Position.X > bruiserAt + 0.3f || level.enemy8.isDead);
        Assert.Equal(heroGoes, level.player.Position.X < heroAt - 0.3f);
    }

    [Fact]
    public void ABruiserWhoDiesAsTheHeroReachesHimStillLandsHisSwing()
    {
        var attempt = Open(135).Play(Pull.Parse("1@1,3@1,2@1.7"));

        Assert.Equal(Outcome.Lose, attempt.Outcome);
        Assert.Matches("enemy8 died of Trap.*hero died of Enemy from enemy8", attempt.Report);
    }
}
