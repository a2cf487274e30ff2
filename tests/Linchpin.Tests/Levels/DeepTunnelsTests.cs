using Linchpin.Engine.Hosting;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter28;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class DeepTunnelsTests : ChapterTest
{
    [Theory]
    [InlineData(358, "2@0.8,1@3.8", Outcome.Win)]
    [InlineData(358, "1@0.8,2@2.8", Outcome.Lose)]       // he is in the spike pit before the cart gets there
    [InlineData(358, "2@0.8", Outcome.Stuck)]
    [InlineData(359, "3@0.8,6@3.3,2@5.3", Outcome.Win)]
    [InlineData(359, "1@0.8,6@2.8,2@4.8", Outcome.Lose)] // both doors open: he dashes in unarmed
    [InlineData(359, "2@0.8,6@2.8", Outcome.Lose)]       // the clicker comes for him before the sword
    [InlineData(359, "5@0.8,4@1.8,3@2.8,6@4.8,2@6.8", Outcome.Win)] // neither iron bar gives
    [InlineData(360, "2@0.8,3@3.3", Outcome.Win)]
    [InlineData(360, "3@0.8,2@2.8", Outcome.Lose)]       // they hear him land while the pit is shut
    [InlineData(360, "1@0.8,2@2.8,3@4.8", Outcome.Lose)] // the cart plugs the pit they should fall into
    [InlineData(361, "2@0.8,1@3.8", Outcome.Win)]
    [InlineData(361, "1@0.8,2@2.8", Outcome.Lose)]       // he waits at the planks when the charge goes off
    [InlineData(362, "1@0.8,3@3.8", Outcome.Win)]
    [InlineData(362, "2@0.8,1@2.8,3@4.8", Outcome.Lose)] // the dammed water, loose and then live, reaches him
    [InlineData(362, "3@0.8", Outcome.Stuck)]            // at the chest, but the clicker lives
    [InlineData(363, "1@0.8,3@3.8", Outcome.Win)]
    [InlineData(363, "3@0.8", Outcome.Lose)]             // he runs onto the mine
    [InlineData(363, "2@0.8,1@2.8,3@4.8", Outcome.Lose)] // the mine is gone, and so is the floor over the spikes
    [InlineData(364, "2@0.8,1@3.8", Outcome.Win)]
    [InlineData(364, "1@0.8", Outcome.Lose)]             // he wades into the live sump
    [InlineData(364, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the seep water turns live in the sump and spreads
    [InlineData(365, "1@0.8,3@3.3,4@6.3", Outcome.Win)]
    [InlineData(365, "2@0.8,3@2.8,4@4.8", Outcome.Lose)] // the jaws are gone, and the clicker gets to the girl
    [InlineData(365, "1@0.8,4@2.8", Outcome.Lose)]       // the jaws are still set when he comes
    [InlineData(366, "1@0.8,3@3.8", Outcome.Win)]
    [InlineData(366, "3@0.8,1@2.8", Outcome.Lose)]       // his gate first: the cart sets him off before it is down
    [InlineData(366, "2@0.8,1@2.8,3@4.8", Outcome.Lose)] // the cart goes down the shaft, and he after it
    [InlineData(367, "1@0.8,3@3.3,2@5.8", Outcome.Win)]
    [InlineData(367, "2@0.8", Outcome.Lose)]             // the clicker hears him land
    [InlineData(367, "1@0.8,4@2.8", Outcome.Lose)]       // the girl's own keg
    [InlineData(368, "1@0.8", Outcome.Win)]
    [InlineData(368, "2@0.8,1@2.8", Outcome.Lose)]       // nothing left to stop the clicker
    [InlineData(369, "1@0.8,3@3.3,2@6.3", Outcome.Win)]
    [InlineData(369, "2@0.8", Outcome.Lose)]             // the gate to the gem sends him the other way, to the spikes
    [InlineData(369, "1@0.8,2@3.3", Outcome.Lose)]       // still up on his trapdoor when the gate opens
    [InlineData(370, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(370, "2@0.8,1@0.8", Outcome.Lose)]       // the sword falls far: he has dashed off without it
    [InlineData(371, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(371, "2@0.8,1@2.8", Outcome.Lose)]       // the near clicker hears him land
    [InlineData(371, "3@0.8,1@2.8,2@4.8", Outcome.Lose)] // no gate between him and the blast
    [InlineData(372, "1@0.8,4@2.8,2@5.3,3@7.8,7@9.8", Outcome.Win)]
    [InlineData(372, "1@0.8,4@2.8,2@5.3,3@5.5", Outcome.Lose)] // the gate opens before the blast
    [InlineData(372, "1@0.8,4@2.8,2@5.3,3@7.8,6@9.8", Outcome.Lose)] // he waits on the trapdoor
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // The goal of level 363 counts only for a living hero: reached by a dead one, it sets nothing.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheGoalOf363CountsOnlyForALivingHero(bool isHeroDead, bool isDone)
    {
        var level = (Level363)Open(363).Level;
        if (isHeroDead)
            level.player.NormalDead();
        level.SetDone();
        Assert.Equal(isDone, level.isDone);
    }

    // The girl turns round to meet the hero the first time only: a second arrival must not turn her away again.
    [Theory]
    [InlineData(364)]
    [InlineData(365)]
    public void TheGirlTurnsToMeetTheHeroOnce(int index)
    {
        var level = (MeetingLevel)Open(index).Level;
        float before = level.girl.Object.Scale.X;
        level.SetDone();
        level.SetDone();
        Assert.True(level.isDone);
        Assert.Equal(-MathF.Sign(before), MathF.Sign(level.girl.Object.Scale.X));
    }

    // Both of level 369's pins found out at one look: the left run comes first, so he ends up running right.
    [Fact]
    public void BothPinsOf369AtOnceSendTheHeroRight()
    {
        var attempt = Open(369);
        Drive.Until(() => GameController.IsIn(GameState.Play), 3);
        attempt.Key(1).isDone = attempt.Key(2).isDone = true;
        attempt.Level.PullOut();
        Assert.True(attempt.Level.player.isMove);
        Assert.True(attempt.Level.player.Object.Scale.X > 0);
    }

    // Pin 3 of level 366 sends the hero off a second later, and only once pin 1 has been seen out.
    [Theory]
    [InlineData(true, 0.8f, false)]
    [InlineData(true, 1.3f, true)]
    [InlineData(false, 1.3f, false)]
    public void Pin3Of366SendsTheHeroASecondLaterOnceTheCartIsLoose(bool isCartLoose, float after, bool isRunning)
    {
        var attempt = Open(366);
        Drive.Until(() => GameController.IsIn(GameState.Play), 3);
        attempt.Key(1).isDone = isCartLoose;
        attempt.Level.PullOut();
        attempt.Key(3).isDone = true;
        attempt.Level.PullOut();
        Drive.Seconds(after);
        Assert.Equal(isRunning, attempt.Level.player.isMove);
    }

    // Level 367's goal is reached a second after the hero arrives.
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(1.2f, true)]
    public void The367GoalWaitsASecond(float after, bool isDone)
    {
        var level = (Level367)Open(367).Level;
        level.CheckDone();
        Drive.Seconds(after);
        Assert.Equal(isDone, level.isDone);
    }

    // Level 370's flip sends the hero back left, fast, half a second after it is called.
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.7f, true)]
    public void The370FlipSendsTheHeroLeftHalfASecondLater(float after, bool isOff)
    {
        var attempt = Open(370);
        Drive.Until(() => GameController.IsIn(GameState.Play), 3);
        var hero = attempt.Level.player;
        ((Level370)attempt.Level).Flip();
        Drive.Seconds(after);
        Assert.Equal(isOff, hero.isMove);
        if (isOff)
        {
            Assert.True(hero.Object.Scale.X < 0);
            Assert.Equal(3, hero.speed);
        }
    }

    // Once it has sent the armed hero off, level 359's watch is over: stopped again, he stays where he is.
    [Fact]
    public void The359WatchSendsTheArmedHeroOffOnce()
    {
        var attempt = Open(359);
        var level = (Level359)attempt.Level;
        Drive.Until(() => GameController.IsIn(GameState.Play), 3);
        level.isKey3Done = level.player.isOnWeapon = true;
        Drive.Seconds(0.6f);
        Assert.True(level.player.isMove);
        level.player.StopMove();
        Drive.Seconds(1.2f);
        Assert.False(level.player.isMove);
    }

    // Level 365 asks for pins 1, 3 and 4 to have been out, and not for pin 2.
    [Theory]
    [InlineData(new[] { 1, 3, 4 }, true)]
    [InlineData(new[] { 1, 2, 3 }, false)]
    [InlineData(new[] { 1, 2, 3, 4 }, true)]
    public void Level365AsksForPins134(int[] pins, bool isWon)
    {
        var attempt = Open(365);
        var level = (Level365)attempt.Level;
        Drive.Until(() => GameController.IsIn(GameState.Play), 3);
        level.clicker.isDead = level.clicker2.isDead = true;
        foreach (int pin in pins)
            attempt.Key(pin).isDone = true;
        level.PullOut();
        Assert.Equal(isWon, level.CheckWinLevel());
    }

    // A scene whose hero starts turned sets its run-in the same way, so that he ends it still facing left.
    [Theory]
    [InlineData(361)]
    [InlineData(369)]
    [InlineData(372)]
    public void AHeroStartedTurnedStillFacesLeftAfterHisRunIn(int level)
    {
        var attempt = Open(level);
        Drive.Seconds(2);
        Assert.True(attempt.Level.player.Object.Scale.X < 0);
    }
}
