using Linchpin.Engine.Hosting;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter26;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class MountainFortressTests : ChapterTest
{
    [Theory]
    [InlineData(328, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(328, "2@0.8,1@2.8", Outcome.Lose)]          // the gate opens on a living guard, who meets the hero
    [InlineData(329, "2@0.8,1@3.3,3@5.3", Outcome.Win)]
    [InlineData(329, "3@0.8,2@2.8", Outcome.Lose)]          // his own gate first: the guard sees him waiting there
    [InlineData(329, "2@0.8,3@3.3", Outcome.Stuck)]         // pin 3 without pin 1 sends nobody to the girl
    [InlineData(330, "2@0.8,3@2.8,6@4.8,1@6.8,4@9.3", Outcome.Win)]
    [InlineData(330, "4@0.8,2@2.8", Outcome.Lose)]          // his gate open on the guards
    [InlineData(330, "5@0.8", Outcome.Lose)]                // the fourth drift buries the hero
    [InlineData(331, "1@0.8,3@3.3,2@5.3", Outcome.Win)]
    [InlineData(331, "3@0.8,1@2.8", Outcome.Lose)]          // the guard reaches him before the sword does
    [InlineData(331, "2@0.8", Outcome.Lose)]                // the guard turns at his post; the unarmed hero goes at him
    [InlineData(332, "1@0.8,2@3.3,4@5.3", Outcome.Win)]
    [InlineData(332, "3@0.8,2@2.8,4@4.8", Outcome.Lose)]    // the bridge gone, he runs into the spikes
    [InlineData(332, "2@0.8,4@2.8", Outcome.Stuck)]         // the big guard lives on
    [InlineData(333, "1@0.8,3@3.3,2@5.3,4@7.3", Outcome.Win)]
    [InlineData(333, "1@0.8,2@2.8,4@4.8", Outcome.Lose)]    // both gates open on an unarmed hero
    [InlineData(333, "3@0.8,2@3.3,4@5.3", Outcome.Stuck)]   // the big pair lives, so the hero never charges
    [InlineData(334, "1@0.8,2@3.3,3@5.3", Outcome.Win)]
    [InlineData(334, "2@0.8,1@2.8", Outcome.Lose)]
    [InlineData(334, "1@0.8,2@3.3", Outcome.Stuck)]         // the guard falls to the sword, the big guard lives on
    [InlineData(335, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(335, "2@0.8,1@2.8", Outcome.Lose)]          // down while the first guard still stands on the trapdoor
    [InlineData(335, "1@0.8,3@2.8", Outcome.Lose)]          // the snow comes down on the hero
    [InlineData(336, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(336, "2@0.8,1@2.8", Outcome.Lose)]          // the big guards reach him before the snow does
    [InlineData(336, "1@0.8,2@3.3,3@5.3", Outcome.Lose)]    // his floor gives way over the spikes
    [InlineData(337, "1@0.8,2@3.3,4@5.8", Outcome.Win)]
    [InlineData(337, "2@0.8,4@2.8", Outcome.Stuck)]         // the guard falls to the sword, the big guard lives on
    [InlineData(337, "3@0.8,1@2.8,2@4.8,4@6.8", Outcome.Lose)] // the sword gone with the bridge
    [InlineData(338, "1@0.8,3@3.3,4@5.8", Outcome.Win)]
    [InlineData(338, "3@0.8,1@2.8", Outcome.Lose)]          // he dashes into the big guard before the boulder falls
    [InlineData(338, "2@0.8,1@2.8", Outcome.Lose)]          // the caged guard comes down behind him
    [InlineData(339, "1@0.8,3@2.8,5@5.3,2@7.8,4@10.3", Outcome.Win)]
    [InlineData(339, "1@0.8,5@2.8,2@4.8", Outcome.Lose)]    // no snow between the guards and the hero
    [InlineData(339, "1@0.8,3@2.8,5@5.3,4@7.8", Outcome.Stuck)] // four pins out of five: the hero does not go
    [InlineData(340, "1@0.8,1@3.3,2@5.8", Outcome.Win)]
    [InlineData(340, "1@0.8,2@2.8", Outcome.Lose)]          // the lift left down, he runs onto the spikes
    [InlineData(340, "2@0.8", Outcome.Lose)]
    [InlineData(341, "1@0.8,2@3.3,3@5.8", Outcome.Win)]
    [InlineData(341, "3@0.8,2@2.8", Outcome.Lose)]          // the big pair lands by the guards, and all come for him
    [InlineData(341, "2@0.8", Outcome.Lose)]
    [InlineData(342, "1@0.8,1@3.3,3@5.3,2@7.3,4@9.8", Outcome.Win)]
    [InlineData(342, "2@0.8,1@2.8", Outcome.Lose)]          // the cell open on the living guard, who goes for the girl
    [InlineData(342, "1@0.8,3@2.8,2@4.8,4@7.3", Outcome.Lose)] // the lift left down
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // Calling a guard off stops his attack and turns him right, and there he stands: facing right is all that a
    // guard's MoveRight does, so nothing sends him walking off that way.
    [Fact]
    public void AGuardCalledOffTurnsRightAndStands()
    {
        var level = (Level331)Open(331).Level;
        var guard = level.guard2;
        guard.AttackLeft(2);
        Drive.Seconds(0.1f);
        Assert.True(guard.isMove);
        level.StopGuard(guard);
        float x = guard.Position.X;
        Drive.Seconds(1);
        Assert.Equal((false, false, true), (guard.isAttack, guard.isMove, guard.Object.Scale.X > 0));
        Assert.Equal(x, guard.Position.X, 0.02f);
    }

    // The hero of 330 goes for the girl a moment after the last of the five pins he waits for, not at once.
    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(2.5f, true)]
    public void TheHeroOf330SetsOffAMomentAfterTheLastPin(float wait, bool isGone)
    {
        var attempt = Open(330).Play(Pull.Parse("2@0.8,3@1.8,6@2.8,1@3.8"), patience: 0);
        float start = attempt.Level.player.Position.X;
        attempt.Play(Pull.Parse($"4@{attempt.Now + 1.5f}"), patience: 0);
        Drive.Until(() => attempt.Key(4).isDone, 1);
        Drive.Seconds(wait);
        Assert.Equal(isGone, attempt.Level.player.Position.X < start - 0.1f);
    }

    // Pin 3 of 338 sends the hero at full pace, the base's speed for a run asked at 0.
    [Fact]
    public void TheHeroOf338DashesAtFullPace()
    {
        var attempt = Open(338).Play(Pull.Parse("1@0.8,3@3.3"), patience: 0);
        Drive.Until(() => attempt.Key(3).isDone, 1);
        Drive.Ticks();
        Assert.Equal((true, 3f), (attempt.Level.player.isMove, attempt.Level.player.speed));
    }

    // 340's goal hook judges 1.5 s after the hero gets there, and not at all once the level is lost by then.
    [Theory]
    [InlineData(false, 1.0f, false)]
    [InlineData(false, 2.0f, true)]
    [InlineData(true, 2.0f, false)]
    public void The340GoalCountsOnlyIfTheLevelStillStands(bool isLost, float wait, bool isDone)
    {
        var level = (Level340)Open(340).Level;
        Drive.Until(() => GameController.IsIn(GameState.Play), 3);
        level.CheckDone();
        if (isLost)
            GameController.Instance!.GameState = GameState.Lose;
        Drive.Seconds(wait);
        Assert.Equal(isDone, level.isDone);
    }
}
