using Linchpin.Engine.Hosting;
using Linchpin.Game.Enemies.Animals;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter11;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class WildlifeParkTests : ChapterTest
{
    [Theory]
    [InlineData(new[] { 1, 2 }, true, false)] // The first tiger let out charges, and the second stays where it is,
    [InlineData(new[] { 2, 1 }, false, true)] // whichever of the two goes first,
    [InlineData(new[] { 0 }, true, false)] // and pin 1 has the say when both come out at once.
    public void OnlyTheFirstTigerLetOutCharges(int[] pins, bool firstCharges, bool secondCharges)
    {
        var attempt = Open(106);
        var level = (Level106)attempt.Level;
        Tiger[] tigers = [level.wolf1, level.wolf2];
        var dens = tigers.Select(tiger => tiger.Position.X).ToList();
        Drive.Until(() => GameController.IsIn(GameState.Play), 3);
        foreach (int pin in pins)
        {
            int[] pulled = pin == 0 ? [1, 2] : [pin];
            Array.ForEach(pulled, pulling => attempt.Key(pulling).AutoPull());
            Drive.Until(() => pulled.All(pulling => attempt.Key(pulling).isDone), 2);
            Drive.Seconds(0.5f);
        }

        Assert.Equal([firstCharges, secondCharges], tigers.Select(tiger => tiger.isAttack));
        var stayed = tigers.Single(tiger => !tiger.isAttack);
        Assert.Equal(dens[Array.IndexOf(tigers, stayed)], stayed.Position.X, 0.05f);
    }

    [Fact]
    public void TheApeEatsTheBananaInHisWayAndIsDoneWithHisCharge()
    {
        var attempt = Open(109).Play(Pull.Parse("2@0.8,1@2.8,3@5.8"));
        var level = (Level109)attempt.Level;

        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.Contains("item died of Kingkong", attempt.Report);
        Assert.True(level.kingkong.isDead, "one bite and he has done what he came for");
    }

    [Fact]
    public void TheApeWhoMeetsTheHeroKillsHim() =>
        Assert.Contains("hero died of Kingkong", Open(109).Play(Pull.Parse("1@0.8,3@2.8")).Report);

    [Fact]
    public void ATigerCannotEatTheBanana()
    {
        var level = (Level109)Open(109).Level;
        level.item.TakeDamage(DeadType.Tiger, level.Object, null);

        Assert.False(level.item.isDead);
    }

    [Theory]
    [InlineData(false)] // The banana is what wins, whether the ape is still about
    [InlineData(true)] // or has met his end on the way.
    public void TheBananaWinsWhateverBecameOfTheApe(bool isApeDone)
    {
        var level = (Level109)Open(109).Level;
        if (isApeDone)
            level.kingkong.SetDead();
        Assert.False(level.CheckWinLevel());
        level.item.TakeDamage(DeadType.Kingkong, level.kingkong.Object, null);

        Assert.True(level.CheckWinLevel());
    }

    [Fact]
    public void TheApeWhoEatsTheBananaLeavesThePoacherStanding() =>
        Assert.Contains("hero died of Enemy from bandit", Open(110).Play(Pull.Parse("2@0.8,1@2.8,3@5.3")).Report);

    [Fact]
    public void NoLateRoutineCarriesTheHeroOffUnderTheWinScreen()
    {
        var attempt = Open(101);
        var level = attempt.Level;
        Drive.Seconds(2);
        level.LevelCompleted();
        var hero = level.player;
        var stood = hero.Position;
        // What the first tiger's look back ends in, once it is dead and the girl lives.
        level._PlayerRunRight(3);
        Drive.Seconds(1);

        Assert.False(hero.isMove);
        Assert.InRange(Vector2.Distance(stood, hero.Position), 0, 0.05f);
    }
    [Theory]
    [InlineData(new[] { 4 }, new[] { 4 })] // The fourth pin sends its tiger,
    [InlineData(new[] { 3 }, new int[0])] // a pin further down the chain sends nobody on its own,
    [InlineData(new[] { 3, 4 }, new[] { 3, 4 })] // but goes with the fourth once that is out,
    [InlineData(new[] { 2, 4 }, new[] { 4 })] // and not past a link still in;
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3, 4 })] // the first three together send the whole pride.
    public void TheTigersGoDownTheirChain(int[] pins, int[] charging)
    {
        var attempt = Open(114);
        var level = (Level114)attempt.Level;
        Tiger[] tigers = [level.tiger1, level.tiger2, level.tiger3, level.tiger4];
        Drive.Until(() => GameController.IsIn(GameState.Play), 3);
        foreach (int pin in pins)
        {
            attempt.Key(pin).AutoPull();
            Drive.Until(() => attempt.Key(pin).isDone, 2);
        }
        Drive.Seconds(0.3f);

        Assert.Equal(charging, Enumerable.Range(1, 4).Where(number => tigers[number - 1].isAttack));
    }

    [Fact]
    public void TheTigerOfLevel111NeedNotDieForTheWin()
    {
        var level = (Level111)Open(111).Level;

        Assert.False(level.tiger.isDead);
        Assert.True(level.CheckWinLevel());
    }
}
