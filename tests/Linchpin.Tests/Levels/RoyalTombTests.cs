using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter34;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class RoyalTombTests : ChapterTest
{
    [Theory]
    [InlineData(448, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(448, "1@0.8,2@2.8", Outcome.Lose)]      // through the gate before the bolt: the robber gets him
    [InlineData(448, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the mummy let out stands between him and the chest
    [InlineData(448, "2@0.8", Outcome.Stuck)]            // the robber is shot, but the gate stays shut
    [InlineData(449, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(449, "1@0.8,2@2.8", Outcome.Lose)]      // he lands and runs for the gold, into the mummy's arms
    [InlineData(449, "2@0.8", Outcome.Stuck)]           // the mummy is crushed, but the hero never drops
    [InlineData(450, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(450, "1@0.8,2@2.8", Outcome.Lose)]      // he drops in before the boulder and the robber meets him
    [InlineData(450, "3@0.8,2@2.8,1@5.3", Outcome.Lose)] // the mummy comes down by the gold
    [InlineData(451, "1@0.8,2@3.3,4@5.3", Outcome.Win)]
    [InlineData(451, "4@0.8,2@2.8,1@4.8", Outcome.Win)] // both gates open first: he shelters, then goes at once
    [InlineData(451, "1@0.8,3@3.3", Outcome.Lose)]      // the robber's door opens on the sheltering hero
    [InlineData(451, "1@0.8,2@3.3", Outcome.Stuck)]     // one gate is not enough to send him on
    [InlineData(452, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(452, "1@0.8,2@2.8", Outcome.Lose)]      // the spikes are still bare when he gets there
    [InlineData(452, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the loose roof falls on his head
    [InlineData(453, "2@0.8,1@2.8,5@5.3", Outcome.Win)]
    [InlineData(453, "5@0.8,2@2.8,1@4.8", Outcome.Lose)] // he walks into the robber's pit before the boulder
    [InlineData(453, "4@0.8,2@2.8,1@4.8,5@6.8", Outcome.Lose)] // the gold falls onto the spikes
    [InlineData(453, "2@0.8,5@2.8", Outcome.Stuck)]      // the far gate holds him short of the gold
    [InlineData(454, "2@0.8,1@3.8", Outcome.Win)]
    [InlineData(454, "3@0.8,2@2.8,1@4.8", Outcome.Lose)] // the far bin pours onto his head
    [InlineData(454, "1@0.8,2@2.8", Outcome.Lose)]       // through the gate while the robber still stands
    [InlineData(455, "1@0.8,3@3.3,2@5.3", Outcome.Win)]
    [InlineData(455, "4@0.8,3@2.8,1@4.8,2@7.3", Outcome.Lose)] // the mummy stands by the gold
    [InlineData(456, "3@0.8,1@3.3", Outcome.Win)]
    [InlineData(456, "2@0.8,3@2.8,1@4.8", Outcome.Lose)]       // the plank gone, he runs onto the spikes
    [InlineData(456, "1@0.8,3@2.8", Outcome.Lose)]             // down before the boulder: the robber meets him
    [InlineData(457, "3@0.8,1@2.8,2@5.3", Outcome.Win)]
    [InlineData(457, "2@0.8,3@2.8,1@4.8", Outcome.Win)]        // the gate holds him until it opens
    [InlineData(457, "1@0.8,2@2.8", Outcome.Lose)]             // he runs for the gold into the robber's pit
    [InlineData(457, "4@0.8,3@2.8,1@4.8,2@6.8", Outcome.Lose)] // the loose roof falls on him
    [InlineData(458, "5@0.8,1@3.3,2@5.3,4@7.3", Outcome.Win)]
    [InlineData(458, "1@0.8,5@2.8", Outcome.Lose)]             // he runs for shelter over the robber's pit
    [InlineData(458, "5@0.8,1@3.3,2@5.3", Outcome.Stuck)]      // three locks of four: he stays in his shelter
    [InlineData(458, "3@0.8,5@2.8,1@4.8,2@6.8,4@8.8", Outcome.Lose)] // the gold falls onto the spikes
    [InlineData(459, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(459, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]       // a mummy comes down into the corridor
    [InlineData(459, "1@0.8", Outcome.Stuck)]                  // the corridor gate holds him
    [InlineData(460, "3@0.8,1@2.8,2@5.3", Outcome.Win)]
    [InlineData(460, "1@0.8,2@2.8", Outcome.Lose)]             // he runs for the gold into the robber's dip
    [InlineData(460, "4@0.8,3@2.8,1@4.8,2@6.8", Outcome.Lose)] // the gold falls onto the spikes
    [InlineData(460, "3@0.8,1@2.8", Outcome.Stuck)]            // the gold stays up, so he never sets off
    [InlineData(461, "2@0.8,3@2.8,5@5.3,1@7.3", Outcome.Win)]
    [InlineData(461, "2@0.8,5@2.8,1@4.8", Outcome.Lose)]       // one bin's six stones leave the spikes bare
    [InlineData(461, "4@0.8,2@2.8,3@4.8,5@6.8,1@8.8", Outcome.Lose)] // the mummy is sealed in no longer
    [InlineData(462, "4@0.8,1@3.3,2@5.3,3@7.3", Outcome.Win)]
    [InlineData(462, "6@0.8,4@2.8,1@4.8,2@6.8,3@8.8", Outcome.Lose)] // the gold falls onto the spikes
    [InlineData(462, "2@0.8,3@2.8,4@4.8,1@6.8", Outcome.Win)] // gates first: he shelters, then goes at once
    [InlineData(462, "1@0.8,2@3.3,3@5.3", Outcome.Lose)]      // the robber still lurks in his pit
    [InlineData(462, "4@0.8,5@2.8,1@4.8,2@6.8,3@8.8", Outcome.Lose)] // the mummy stands by the gold
    [InlineData(462, "4@0.8,1@3.3,2@5.3", Outcome.Stuck)]      // one gate is not enough to send him on
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // The gold seals the tomb: every pin locks, and with the mummy still walking the level is not won, so only a
    // replay is left.
    [Fact]
    public void TheGoldLocksEveryPinEvenWhenTheWinFails()
    {
        var attempt = Open(449).Play([], patience: 2);
        var level = (Level449)attempt.Level;
        level.CheckDone();
        Drive.Seconds(1);
        Assert.True(GameController.Instance!.isPreventPull);
        Assert.False(level.mummy.isDead);
        Assert.Equal(Outcome.Stuck, attempt.Outcome);
    }

    // Coins past the fifth meet the money goal, and each later one again.
    [Fact]
    public void TheMoneyGoalNeedsMoreThanFiveCoins()
    {
        var level = (Level449)Open(449).Play([], patience: 2).Level;
        for (int coin = 0; coin < 5; coin++)
            level.MoneyCheck();
        Assert.False(level.moneyIsDone);
        level.MoneyCheck();
        Assert.True(level.moneyIsDone);
        Assert.Equal(6, level.moneyCount);
    }

    // Reaching the goal strikes the robber down, even where the hero never met him on the way.
    [Fact]
    public void TheGoalStrikesTheRobberDown()
    {
        var level = (Level451)Open(451).Play([], patience: 1).Level;
        Assert.False(level.treasureThief.isDead);
        level.CheckDone();
        Drive.Seconds(0.5f);
        Assert.True(level.treasureThief.isDead);
    }

    // The last level of the game: its win plays the finale, and the way on from its win screen goes home, where any
    // other level's leads to the next.
    [Theory]
    [InlineData(449, "2@0.8,1@3.3", false, "level 450")]
    [InlineData(462, "4@0.8,1@3.3,2@5.3,3@7.3", true, "home")]
    public void OnlyTheLastLevelEndsWithTheFinaleAndGoesHome(int level, string solution, bool isFinale, string next)
    {
        var attempt = Open(level).Play(Pull.Parse(solution), patience: 8);
        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.Equal(isFinale, AudioManager.Instance!.music!.clip?.Name == "music/finale");
        GameController.Instance!.uiWinLevel!._NextClick();
        Drive.Until(() => Scenes.Main.Name == SceneFlow.Home || LevelBase.Instance?.level > level, 15);
        Assert.Equal(next, Scenes.Main.Name == SceneFlow.Home ? "home" : $"level {LevelBase.Instance?.level}");
    }

    // The spikes stay deadly with eight stones on them; the ninth puts them out of action for good.
    [Theory]
    [InlineData(452, 8, true)]
    [InlineData(452, 9, false)]
    [InlineData(461, 9, false)]
    public void MoreThanEightStonesDisarmTheSpikes(int level, int stones, bool isArmed)
    {
        var script = (StoneTrapLevel)Open(level).Level;
        script.stoneDetect.total = stones;
        Drive.Seconds(0.5f);
        script.stoneDetect.total = 0;
        Drive.Seconds(0.5f);
        Assert.Equal(isArmed, script.trapCol.Enabled);
    }

    // A watch sends a standing hero left for treasure lying in its zone. Once the level is won it must leave him be,
    // though more treasure lies there, rather than carry him back off under the win screen.
    [Theory]
    [InlineData(457, "3@0.8,1@2.8,2@5.3")]
    [InlineData(460, "3@0.8,1@2.8,2@5.3")]
    public void NothingSendsTheWinnerOffAgain(int level, string solution)
    {
        var attempt = Open(level);
        var hero = attempt.Level.player;
        float wonAt = float.NaN, leftmost = float.NaN;
        attempt.Level.Run(Watch());
        attempt.Play(Pull.Parse(solution), patience: 8);
        Drive.Seconds(1);
        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.InRange(leftmost, wonAt - 0.05f, wonAt);

        Routine Watch()
        {
            while (!attempt.Level.isWin)
                yield return Wait.Frame;
            (wonAt, leftmost) = (hero.Position.X, hero.Position.X);
            Treasure(attempt.Level).total = 1;
            while (true)
            {
                leftmost = MathF.Min(leftmost, hero.Position.X);
                yield return Wait.Frame;
            }
        }
    }

    static DetectObjectStay Treasure(LevelBase level) => level switch
    {
        Level457 level457 => level457.detectTreasure,
        Level460 level460 => level460.treasureDetect,
        _ => throw new ArgumentException($"{level.GetType().Name} has no treasure zone"),
    };
}
