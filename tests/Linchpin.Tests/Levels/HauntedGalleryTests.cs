using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter14;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class HauntedGalleryTests : ChapterTest
{
    /// <summary>Plays the pulls and counts the bullets that were fired, each once, however long it flew.</summary>
    static int ShotsFired(Attempt attempt, string pulls, float patience = 4)
    {
        var seen = new HashSet<Bullet>();
        attempt.Level.Run(CountBullets(seen));
        attempt.Play(Pull.Parse(pulls), patience);
        return seen.Count;
    }

    static Routine CountBullets(HashSet<Bullet> seen)
    {
        while (true)
        {
            seen.UnionWith(Scenes.FindAll<Bullet>());
            yield return Wait.Frame;
        }
    }

    // The gangster's shots: pin 2 fires once while both men live; pin 4 fires once more, but only with pin 2 out.
    [Theory]
    [InlineData("2@1", 1)]
    [InlineData("2@1,4@3,3@5", 2)]
    [InlineData("4@1", 0)]
    [InlineData("2@1,4@3", 2)]
    [InlineData("3@1,2@3,4@5", 2)]
    public void TheGangsterFiresOnceForEachOfHisPins(string pulls, int shots) =>
        Assert.Equal(shots, ShotsFired(Open(153), pulls));

    [Fact]
    public void WithTheBurglarDeadPinTwoFiresNoShot()
    {
        var attempt = Open(153);
        var burglar = attempt.Level.Object.Child("enemy2")!.Get<Enemy2>()!;
        burglar.TakeDamage(DeadType.Stone, attempt.Level.Object, null);
        Drive.Seconds(0.5f);

        Assert.Equal(0, ShotsFired(attempt, "2@1"));
    }

    // The ghost floats: the trapdoor under it takes nothing but the floor, and only the bust from above kills it.
    [Theory]
    [InlineData("3@1", false, Outcome.Stuck)]
    [InlineData("3@1,2@3", true, Outcome.Stuck)]
    [InlineData("3@1,2@3,1@5", true, Outcome.Lose)]
    [InlineData("2@1,1@3", true, Outcome.Win)]
    public void TheGhostHoversOverTheOpenTrapdoor(string pulls, bool isGhostDead, Outcome outcome)
    {
        var attempt = Open(155);
        var ghost = attempt.Level.Object.Child("enemy9")!;
        var height = ghost.Position.Y;
        attempt.Play(Pull.Parse(pulls), 6);

        Assert.Equal(isGhostDead, ghost.Get<Enemy9>()!.isDead);
        if (!isGhostDead)
            Assert.Equal(height, ghost.Position.Y, 0.05f);
        Assert.Equal(outcome, attempt.Outcome);
    }

    // In level 163 only pin 2 fires, once, and not once the bust has crushed the gangster.
    [Theory]
    [InlineData("1@1,3@2.5,4@4,5@5.5", 0)]
    [InlineData("5@1,2@2.5,4@4,1@5.5", 1)]
    [InlineData("3@1,2@3", 0)]
    public void OnlyPinTwoMakesTheGangsterFire(string pulls, int shots) =>
        Assert.Equal(shots, ShotsFired(Open(163), pulls));

    // The painting wins the level on its own, 2 s after the hero takes it, with pins still in and the exit's
    // completion still to come; a dead hero takes nothing from it.
    static Attempt TakeThePainting()
    {
        var attempt = Open(166);
        attempt.Level.Object.Child("pictureItem")!.Position = attempt.Level.player.Position;
        Drive.Seconds(0.5f);
        return attempt;
    }

    [Fact]
    public void TheTakenPaintingWinsAndPaysOnceAndNoLossFollows()
    {
        var attempt = TakeThePainting();
        int highest = VariableSystem.LevelMax = attempt.Level.levelMax = 166;
        var gold = VariableSystem.Gold;
        Drive.Seconds(2.5f);
        Assert.True(attempt.Level.IsWin && GameController.IsIn(GameState.Win));

        attempt.Level.LevelCompleted();
        attempt.Level.player.NormalDead();
        Drive.Seconds(4);

        Assert.Equal(highest + 1, VariableSystem.LevelMax);
        Assert.Equal(gold + GameManagers.Instance!.GetLevelData(166)!.Gold, VariableSystem.Gold);
        Assert.False(GameController.Instance!.uiLoseLevel!.isOpened);
    }

    [Fact]
    public void AHeroWhoDiesWithThePaintingInHandCompletesNothing()
    {
        var gold = VariableSystem.Gold;
        var attempt = TakeThePainting();
        attempt.Level.player.NormalDead();
        Drive.Seconds(4);

        Assert.Equal(gold, VariableSystem.Gold);
        Assert.Equal(Outcome.Lose, attempt.Outcome);
    }

    // Pin 4 sends the bruiser on a single short step; the hero runs after him only once pin 2 is out as well.
    [Theory]
    [InlineData("4@0.5", true, false)]
    [InlineData("2@0.5", false, false)]
    [InlineData("2@0.5,4@1", true, true)]
    [InlineData("4@0.5,2@1", true, true)]
    public void TheBruisersPinSendsHimOneStepAndWithPinTwoTheHeroAfterHim(string pulls, bool steps, bool runs)
    {
        var attempt = Open(159);
        var level = (Level159)attempt.Level;
        float bruiserAt = level.enemy8.Position.X, heroAt = level.player.Position.X;
        attempt.Play(Pull.Parse(pulls), patience: 1.5f);

        float step = bruiserAt - level.enemy8.Position.X;
        Assert.Equal(steps, step > 0.5f);
        Assert.True(step < 2, $"the bruiser went {step:0.0} on; his step stops after 0.6 s");
        Assert.Equal(runs, level.player.Position.X < heroAt - 0.3f);
    }

    // The hero sets off on the first pull after the bruiser's death, and not on the pull that killed him.
    [Theory]
    [InlineData("2@0.5,1@1,4@1.5", false)]
    [InlineData("2@0.5,1@1,4@1.5,2@4", true)]
    [InlineData("2@0.5,4@1,2@3.5", false)]
    public void TheHeroRunsOnAPullAfterTheBruiserDiesWithHisBarOut(string pulls, bool runs)
    {
        var attempt = Open(161);
        var level = (Level161)attempt.Level;
        float heroAt = level.player.Position.X;
        attempt.Play(Pull.Parse(pulls), patience: 1.5f);

        Assert.True(level.enemy8.isDead);
        Assert.Equal(runs, level.player.Position.X < heroAt - 0.3f);
    }

    // The duel needs both gangsters alive when the line clears: with one crushed first, nobody fires.
    [Theory]
    [InlineData("1@0.5,2@1,3@1.5", true)]
    [InlineData("5@0.5,1@2,2@2.5,3@3", false)]
    public void TheGangstersDuelOnlyIfBothLiveWhenTheLineClears(string pulls, bool duel)
    {
        var attempt = Open(162);
        var level = (Level162)attempt.Level;
        int shots = ShotsFired(attempt, pulls);

        Assert.Equal(duel, shots > 0);
        Assert.True(level.enemy10_1.isDead == duel, "the first gangster falls only in the duel");
    }
}
