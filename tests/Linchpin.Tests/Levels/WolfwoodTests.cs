using Linchpin.Game.Levels.Chapter03;
using Linchpin.Workshop.Levels;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Tests.Levels;

public sealed class WolfwoodTests : GameTest
{
    [Theory]
    [InlineData("2@0.5", false, false)] // An open gate is not enough for the lower wolf,
    [InlineData("1@0.5", true, false)] // nor is the upper wolf's run,
    [InlineData("1@0.5,2@2", true, true)] // but the two together are, whichever comes last.
    [InlineData("2@0.5,1@2", true, true)]
    public void TheLowerWolfChargesOnlyWithTheUpperOne(string pulls, bool upperCharges, bool lowerCharges)
    {
        var attempt = new Attempt(LevelLayout.Load("levels/03-wolfwood/Level25.yaml"));
        var level = (Level25)attempt.Level;
        Wolf[] wolves = [level.wolfEnemy1!, level.wolfEnemy2!];
        var dens = wolves.Select(wolf => wolf.Position.X).ToList();
        attempt.Play(Pull.Parse(pulls), patience: 0.8f);

        Assert.Equal([upperCharges, lowerCharges], wolves.Select(wolf => wolf.isAttack));
        // Through an open gate a charge is a run to the left.
        Assert.Equal([upperCharges, lowerCharges], wolves.Select((wolf, i) => wolf.Position.X < dens[i] - 0.5f));
    }
}
