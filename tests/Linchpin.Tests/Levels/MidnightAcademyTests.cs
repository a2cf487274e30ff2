using Linchpin.Engine.Hosting;
using Linchpin.Game.Levels.Chapter29;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class MidnightAcademyTests : ChapterTest
{
    [Theory]
    [InlineData(373, "1@0.8,2@3.8", Outcome.Win)]
    [InlineData(373, "2@0.8,1@2.8", Outcome.Lose)]            // the locker opens on a hero without the sword
    [InlineData(373, "1@0.8", Outcome.Stuck)]                 // armed, but the locker door stays shut
    [InlineData(374, "2@0.8,5@2.8,3@6.3,4@8.3", Outcome.Win)]
    [InlineData(374, "3@0.8,4@2.8,2@4.8,5@6.8", Outcome.Win)] // doors open first: he goes on as soon as he lands
    [InlineData(374, "1@0.8,2@2.8,5@4.8,3@8.3,4@10.3", Outcome.Lose)] // the trapdoor takes the sword to the spikes
    [InlineData(375, "2@0.8,1@3.8", Outcome.Win)]
    [InlineData(375, "1@0.8,2@2.8", Outcome.Lose)]            // he lands among the pupils
    [InlineData(376, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(376, "1@0.8,2@2.8", Outcome.Lose)]            // the gate opens before the bat is down
    [InlineData(377, "3@0.8", Outcome.Win)]
    [InlineData(377, "1@0.8,3@2.8", Outcome.Lose)]            // pin 1 first: he stays, and the pupil drops on him
    [InlineData(377, "2@0.8,3@2.8", Outcome.Lose)]            // the trapdoor drops the ball beside the coach
    [InlineData(378, "1@0.8,3@3.8,4@5.8,5@7.8", Outcome.Win)]
    [InlineData(378, "3@0.8,4@2.8,5@4.8", Outcome.Lose)]      // he lands in front of a living coach
    [InlineData(378, "2@0.8,3@2.8,4@4.8,5@6.8", Outcome.Lose)] // the lava burns the coach, and floods the landing
    [InlineData(379, "1@0.8,2@3.8,3@6.8", Outcome.Win)]
    [InlineData(379, "2@0.8,1@2.8", Outcome.Lose)]            // the pupil gets to him before he has the bat
    [InlineData(379, "1@0.8,2@2.8", Outcome.Stuck)]           // the pupil falls, but the coach lives and he waits
    [InlineData(380, "2@0.8,1@3.8", Outcome.Win)]
    [InlineData(380, "1@0.8,2@2.8", Outcome.Lose)]            // down before the bat
    [InlineData(381, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(381, "1@0.8,2@2.8", Outcome.Lose)]            // they come for him over the shut pit
    [InlineData(381, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]      // the lava floods his landing
    [InlineData(382, "2@0.8,3@3.8,1@7.8", Outcome.Win)]
    [InlineData(382, "2@0.8,1@2.8", Outcome.Lose)]            // no water: the lava reaches his landing
    [InlineData(382, "2@0.8,3@2.8", Outcome.Stuck)]           // the pupils burn, but he never comes down
    [InlineData(383, "2@0.8,1@3.8", Outcome.Win)]
    [InlineData(383, "1@0.8,2@2.8", Outcome.Lose)]            // the pupils reach him before the sword falls
    [InlineData(383, "2@0.8,3@2.8,1@4.8", Outcome.Lose)]      // the locker pupil drops onto him
    [InlineData(384, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(384, "1@0.8,2@2.8", Outcome.Win)]             // he waits at the gate with the globe
    [InlineData(384, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]      // the globe falls into the cellar
    [InlineData(385, "2@0.8,3@2.8,1@5.8", Outcome.Win)]
    [InlineData(385, "1@0.8,2@2.8,3@4.8", Outcome.Lose)]      // down before the bombs
    [InlineData(386, "3@0.8,2@2.8,1@5.8", Outcome.Win)]
    [InlineData(386, "2@0.8,1@3.8", Outcome.Stuck)]           // the pupils fall, but the coach dozes on
    [InlineData(386, "3@0.8,1@2.8", Outcome.Lose)]            // the trapdoor is shut under the pupils' feet
    [InlineData(387, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(387, "1@0.8,2@2.8", Outcome.Lose)]            // he meets a living coach on the landing
    [InlineData(387, "2@0.8,1@3.3,3@5.3", Outcome.Lose)]      // a trapdoor opens under his way to the chest
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // Pins 3 and 4 alone leave the hero where he is; reaching the first stage with both already out sends him on.
    [Fact]
    public void TheFirstStageOf374SendsTheHeroOnWhenPinsThreeAndFourAreOut()
    {
        var attempt = Open(374).Play(Pull.Parse("3@0.8,4@1.8"), patience: 1);
        var level = (Level374)attempt.Level;
        Assert.False(level.player.isMove);
        level.SetPart1Done();
        Assert.True(level.player.isMove);
        Assert.True(level.player.Object.Scale.X > 0);
    }

    // With the stage passed and pin 1 out, the hero waits half a second before he runs left.
    [Fact]
    public void TheHeroOf376SetsOffHalfASecondAfterTheStage()
    {
        var level = (StagedLevel)Open(376).Play([], patience: 2).Level;
        level.isKey1Done = true;
        level.SetPart1Done();
        Drive.Seconds(0.4f);
        Assert.False(level.player.isMove);
        Drive.Seconds(0.2f);
        Assert.True(level.player.isMove);
    }

    // Pin 1 out before pin 3 keeps the hero at home when pin 3 comes out.
    [Theory]
    [InlineData("3@0.8", true)]
    [InlineData("1@0.8,3@1.8", false)]
    public void PinOneFirstKeepsTheHeroOf377Still(string pulls, bool runs)
    {
        var attempt = Open(377).Play(Pull.Parse(pulls), patience: 0);
        Drive.Until(() => attempt.Key(3).isDone, 3);
        Drive.Seconds(0.1f);
        Assert.Equal(runs, attempt.Level.player.isMove);
    }

    // The first stage of 379 turns the hero, and sends him back right only once the rope is cut, whatever the pins.
    [Fact]
    public void TheHeroOf379GoesBackOnlyOnceTheRopeIsCut()
    {
        var attempt = Open(379).Play([], patience: 2);
        var level = (Level379)attempt.Level;
        float facing = level.player.Object.Scale.X;
        level.SetPart1Done();
        Assert.Equal(-facing, level.player.Object.Scale.X);
        Assert.False(level.player.isMove);
        attempt.Play(Pull.Parse("3@0.1"), patience: 0);
        Assert.True(Drive.Until(() => level.player.isMove, 2));
    }

    // The bat's cut and the first stage send the hero left at 1.4, slower than the usual 2.
    [Fact]
    public void TheHeroOf380WalksLeftSlowly()
    {
        var attempt = Open(380).Play(Pull.Parse("2@0.8"), patience: 1);
        var level = (Level380)attempt.Level;
        level.SetPart1Done();
        Assert.True(Drive.Until(() => level.player.isMove, 1));
        Assert.Equal(1.4f, level.player.speed);
    }

    // A layout can have the hero start turned; the others leave him facing right.
    [Theory]
    [InlineData(381, true)]
    [InlineData(385, false)]
    public void TheHeroStartsTurnedWhereTheLayoutSaysSo(int level, bool turned)
    {
        var attempt = Open(level);
        Drive.Seconds(2);
        Assert.Equal(turned, attempt.Level.player.Object.Scale.X < 0);
    }

    // Pins 4 and 5 together send the hero left at 3; one of them alone does nothing.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void PinsFourAndFiveSendTheHeroLeftFast(bool isKey5Done, bool runs)
    {
        var level = (StagedLevel)Open(384).Play([], patience: 2).Level;
        level.isKey5Done = isKey5Done;
        level.CheckKey45Done();
        Assert.Equal(runs, level.player.isMove);
        if (runs)
            Assert.Equal(3f, level.player.speed);
    }
}
