using Linchpin.Engine.Hosting;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter23;
using Linchpin.Game.Levels.Popups;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class BuriedCityTests : ChapterTest
{
    [Theory]
    [InlineData(283, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(283, "2@0.8", Outcome.Lose)]              // the pumpkin blows the planks and the hero beside them
    [InlineData(283, "1@0.8", Outcome.Stuck)]
    [InlineData(284, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(284, "1@0.8,2@2.8", Outcome.Lose)]        // he lands before the water is down the pipe
    [InlineData(285, "2@0.8,4@2.8,7@5.3", Outcome.Win)]
    [InlineData(285, "2@0.8,4@1.8,7@2.8", Outcome.Win)]   // briskly too: the ooze's lava stops short of the chest
    [InlineData(285, "7@0.8,2@2.8", Outcome.Stuck)]       // his gate opened on a living golem: he waits for a pull
    [InlineData(285, "7@0.8,2@2.8,4@4.8", Outcome.Win)]   // ... which finds it dead
    [InlineData(285, "5@0.8,2@2.8,4@4.8,7@7.3", Outcome.Lose)] // water on the lava: the ooze lives to meet him
    [InlineData(285, "3@0.8,5@2.8,7@4.8", Outcome.Stuck)] // the lava only sets on the water of the cistern
    [InlineData(286, "1@0.8,3@3.3", Outcome.Win)]
    [InlineData(286, "3@0.8,1@2.8", Outcome.Win)]         // either pin may go last: he sets off once both are out
    [InlineData(286, "2@0.8,3@2.8,1@4.8", Outcome.Lose)]  // the lava ends the golem and then the hero
    [InlineData(287, "1@0.8,2@3.3,4@5.8,3@8.3", Outcome.Win)]
    [InlineData(287, "1@0.8,4@2.8,2@4.8,3@7.3", Outcome.Lose)] // the girl is down when the pumpkin goes off
    [InlineData(287, "3@0.8", Outcome.Lose)]              // the hero runs into the golem
    [InlineData(288, "2@0.8", Outcome.Win)]
    [InlineData(288, "1@0.8", Outcome.Lose)]              // the stones pass through the golem and roll on to the girl
    [InlineData(289, "1@0.8,3@2.8,4@5.3,2@8.3", Outcome.Win)]
    [InlineData(289, "1@0.8,3@2.8,2@5.3", Outcome.Lose)]  // across the web without the charm
    [InlineData(290, "2@0.8,1@3.3,3@5.8", Outcome.Win)]
    [InlineData(290, "1@0.8,2@2.8,3@5.3", Outcome.Win)]   // the lava still burns the ooze through the water
    [InlineData(290, "1@0.8,3@3.3", Outcome.Lose)]        // the ooze lives, and water does not trouble it
    [InlineData(291, "1@0.8,3@3.3,2@5.8", Outcome.Win)]
    [InlineData(291, "1@0.8,4@2.8,2@5.3", Outcome.Lose)]  // lava ends the oozes, but he runs into it
    [InlineData(292, "2@0.8,4@3.3,3@4.3", Outcome.Win)]
    [InlineData(292, "4@0.8,3@2.8", Outcome.Lose)]        // sent on, he runs into the golem
    [InlineData(292, "1@0.8,4@2.8,3@4.8", Outcome.Lose)]  // lava ends the golem, and lies in his way
    [InlineData(293, "3@0.8,4@3.3,1@5.8,2@6.8", Outcome.Win)]
    [InlineData(293, "3@0.8,1@2.8,2@3.8", Outcome.Lose)]  // through the gates before the water has set the lava
    [InlineData(294, "1@0.8,2@3.3,3@5.8", Outcome.Win)]
    [InlineData(294, "3@0.8", Outcome.Lose)]              // into the web
    [InlineData(295, "1@0.8,3@3.3", Outcome.Win)]
    [InlineData(295, "2@0.8,3@3.3", Outcome.Lose)]        // the lava ends the ooze and floods the street
    [InlineData(296, "1@0.8,3@3.3,6@5.8,2@8.3", Outcome.Win)]
    [InlineData(296, "4@0.8", Outcome.Lose)]              // into the web
    [InlineData(296, "5@0.8", Outcome.Lose)]              // the stones fall on the girl
    [InlineData(297, "2@0.8,1@3.3,4@5.8,7@8.3", Outcome.Win)]
    [InlineData(297, "3@0.8", Outcome.Lose)]              // the lava ends the ooze and burns the chest
    [InlineData(297, "2@0.8,4@3.3,7@5.8", Outcome.Lose)]  // the ooze lives
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // Level 283 opens the chapter with its banner and tells of the pumpkin 5 s in, but never over a level that is
    // already decided: the hero's own drop and the pumpkin win it, and the pumpkin alone blows him up.
    [Theory]
    [InlineData("", true)]
    [InlineData("1@0.5,2@2", false)]
    [InlineData("2@0.5", false)]
    public void ThePumpkinsPopupNeverCoversTheResult(string pulls, bool opens)
    {
        var attempt = Open(283);
        Drive.Until(() => attempt.Now > 0.7f);
        Assert.Equal("Chapter 23", GameController.Instance!.uiTextChapter!.txtChapter.text);
        attempt.Play(Pull.Parse(pulls), 2);
        Assert.Equal(opens, attempt.Outcome == Outcome.Stuck);
        Drive.Until(() => attempt.Now > 5.2f);
        Assert.Equal(opens, PopupInfo.Instance!.popup283!.isOpened);
    }

    // With pins 4 and 2 out the hero of 289 runs right again two seconds later, but only in an undecided level:
    // not over a win, nor once the level has been replayed, where the order would go to a hero who is gone.
    [Theory]
    [InlineData(null, true)]
    [InlineData("won", false)]
    [InlineData("replayed", false)]
    public void TheLateRunOf289NeedsTheSameUndecidedLevel(string? end, bool runs)
    {
        var attempt = Open(289).Play(Pull.Parse("4@0.8,2@1.2"), patience: 0);
        var hero = attempt.Level.player;
        Drive.Until(() => attempt.Key(2).isDone, 1);
        Drive.Seconds(1.2f);
        if (end == "won")
            attempt.Level.isWin = true;
        else if (end == "replayed")
            GameController.ReplayLevel!(false);
        Drive.Seconds(0.5f);
        Assert.False(hero.isMove && hero.isRunRight);
        Drive.Seconds(1);
        Assert.Equal(runs, hero.isMove && hero.isRunRight);
    }

    // Pin 4 of level 292 sends the hero right, and again two seconds later; the hook of level 296 sends him left a
    // second and a half after it is called. A replay meanwhile ends that order with its level, which would otherwise
    // go to a hero who is gone.
    [Theory]
    [InlineData(292, false, true)]
    [InlineData(292, true, false)]
    [InlineData(296, false, true)]
    [InlineData(296, true, false)]
    public void TheLateRunsEndWithTheirLevel(int level, bool isReplayed, bool runs)
    {
        var attempt = Open(level);
        if (attempt.Level is Level296 hooked)
        {
            Drive.Until(() => attempt.Now > 0.8f);
            hooked.CheckKey2Done();
        }
        else
        {
            attempt.Play(Pull.Parse("4@0.8"), patience: 0);
        }
        var hero = attempt.Level.player;
        Drive.Seconds(0.5f);
        hero.StopMove();
        if (isReplayed)
            GameController.ReplayLevel!(false);
        Drive.Seconds(2);
        Assert.Equal(runs, hero.isMove);
    }

    // Pin 7 of level 285 latches isKey8Done, which the scene may store: stored true, his gate sends nobody.
    [Theory]
    [InlineData(false, Outcome.Win)]
    [InlineData(true, Outcome.Stuck)]
    public void PinSevenOf285LatchesTheEighth(bool isStored, Outcome outcome)
    {
        var attempt = Open(285);
        ((Level285)attempt.Level).isKey8Done = isStored;
        Assert.Equal(outcome, attempt.Play(Pull.Parse("2@0.8,4@2.8,7@5.3"), patience: 8).Outcome);
    }

    // Where the script turns the hero at the start, the scene's run-in goes left too and leaves him facing left.
    [Theory]
    [InlineData(283)]
    [InlineData(284)]
    [InlineData(286)]
    [InlineData(289)]
    [InlineData(291)]
    public void ATurnedHeroEndsHisRunInFacingLeft(int level)
    {
        var hero = Open(level).Level.player;
        Drive.Seconds(2);
        Assert.True(hero.Object.Scale.X < 0);
    }
}
