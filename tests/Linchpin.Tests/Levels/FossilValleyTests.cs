using Linchpin.Engine.Hosting;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter12;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class FossilValleyTests : GameTest
{
    [Theory]
    [InlineData("1@0.5", false, true)] // The first pin wakes the upper scorpion alone,
    [InlineData("2@0.5", false, false)] // the den's gate wakes nobody by itself,
    [InlineData("1@0.5,2@2", true, true)] // and with both out both go, whichever came last.
    [InlineData("2@0.5,1@2", true, true)]
    [InlineData("5@0.5,2@1.5,1@2.5", true, false)] // With the ledge sunk first the upper one never stirs,
    [InlineData("2@0.5,1@1.5,5@2.5", true, true)] // but sinking it later is too late.
    public void TheFirstPinWakesTheScorpionsTheOthersAllow(string pulls, bool firstGoes, bool secondGoes)
    {
        var (attempt, level) = Open<Level115>("Level115");
        attempt.Play(Pull.Parse(pulls), patience: 0.6f);
        Assert.Equal([firstGoes, secondGoes], new[] { level.scorpion_1, level.scorpion_2 }.Select(Went));
    }

    [Fact]
    public void TheTarPitIsWonWithTheSunkenScorpionAlive()
    {
        var (attempt, level) = Open<Level115>("Level115");
        attempt.Play(Pull.SolutionOf(attempt.Layout));
        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.True(level.scorpion_1.isDead);
        Assert.False(level.scorpion_2.isDead);
    }

    [Theory]
    [InlineData("1@0.5", false)] // One bolt holds the dinosaur back,
    [InlineData("2@0.5", false)] // whichever it is,
    [InlineData("1@0.5,2@1.5", true)] // and with both out it charges right.
    [InlineData("2@0.5,1@1.5", true)]
    public void TheDinosaurChargesRightOnceBothBoltsAreOut(string pulls, bool charges)
    {
        var (attempt, level) = Open<Level125>("Level125");
        float pen = level.dinorsaur.Position.X;
        attempt.Play(Pull.Parse(pulls), patience: 0.8f);
        Assert.Equal(charges, level.dinorsaur.IsAttack);
        Assert.Equal(charges, level.dinorsaur.Position.X > pen + 1);
    }

    [Theory]
    [InlineData("Level129", "1@0.5", true, false)] // Pin 1 sends the tyrant alone,
    [InlineData("Level129", "3@0.5,1@1.5", true, false)] // and one of the scorpion's gates is not enough,
    [InlineData("Level129", "3@0.5,4@1,1@1.5", true, true)] // but with both open the scorpion goes too,
    [InlineData("Level129", "3@0.5,4@1", false, false)] // and only ever behind the tyrant.
    [InlineData("Level130", "1@0.5", true, false)] // The other layout keeps the same rules.
    [InlineData("Level130", "3@0.5,4@1,1@1.5", true, true)]
    [InlineData("Level130", "3@0.5,4@1", false, false)]
    public void TheScorpionFollowsTheTyrantOnlyThroughBothItsGates(
        string name, string pulls, bool tyrantGoes, bool scorpionGoes)
    {
        var (attempt, level) = Open<TyrantAndScorpionLevel>(name);
        attempt.Play(Pull.Parse(pulls), patience: 0.7f);
        Assert.Equal([tyrantGoes, scorpionGoes], new EnemyBase[] { level.dinosaur, level.scorpion }.Select(Went));
    }

    [Theory]
    [InlineData("2@0.5", true)] // Pin 2 sends all four tyrants while the hero's pin is still in,
    [InlineData("1@0.5,2@1.5", false)] // but with pin 1 out first it sends none of them,
    [InlineData("2@0.5,1@1.5", true)] // and pin 1 afterwards calls nobody back.
    public void TheTyrantsChargeOnlyWhileTheFirstPinIsIn(string pulls, bool charge)
    {
        var (attempt, level) = Open<Level134>("Level134");
        attempt.Play(Pull.Parse(pulls), patience: 0.5f);
        Assert.All(new[] { level.dinosaur_1, level.dinosaur_2, level.dinosaur_3, level.dinosaur_4 },
            dinosaur => Assert.Equal(charge, Went(dinosaur)));
    }

    [Fact]
    public void WithTheFirstTyrantDeadPinTwoStillSendsTheOtherThree()
    {
        var (attempt, level) = Open<Level134>("Level134");
        Drive.Seconds(1.6f);
        level.dinosaur_1.TakeDamage(DeadType.Trap, level.Object, null);
        attempt.Play(Pull.Parse("2@2"), patience: 0.5f);
        Assert.All(new[] { level.dinosaur_2, level.dinosaur_3, level.dinosaur_4 },
            dinosaur => Assert.True(Went(dinosaur)));
    }

    static bool Went(EnemyBase enemy) => enemy.IsAttack || enemy.isDead;

    static (Attempt, TLevel) Open<TLevel>(string name)
    {
        var attempt = new Attempt(LevelLayout.Load($"levels/12-fossil-valley/{name}.yaml"));
        return (attempt, (TLevel)(object)attempt.Level);
    }
}
