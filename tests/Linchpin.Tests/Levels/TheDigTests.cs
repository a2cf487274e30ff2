using Linchpin.Engine.Drawing;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter33;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class TheDigTests : ChapterTest
{
    [Theory]
    [InlineData(433, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(433, "1@0.8,2@2.8", Outcome.Lose)] // he jumps down and runs into the open trench
    [InlineData(433, "2@0.8", Outcome.Stuck)]      // the trench is bridged, but he never comes down
    [InlineData(434, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(434, "1@0.8,2@2.8", Outcome.Lose)] // he runs into the scorpion before the stone comes down
    [InlineData(435, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(435, "1@0.8,2@2.8", Outcome.Lose)] // nothing in front of the crossbow yet: it shoots him as he lands
    [InlineData(436, "1@0.8,2@3.3,3@5.3", Outcome.Win)]
    [InlineData(436, "3@0.8,1@2.8,2@5.3", Outcome.Win)]   // whichever bar goes second sends him
    [InlineData(436, "2@0.8,3@2.8", Outcome.Lose)]        // both bars gone with the mummy still up
    [InlineData(436, "1@0.8,2@3.3", Outcome.Stuck)]       // one bar still holds him
    [InlineData(437, "1@0.8", Outcome.Win)]               // the robber is caught up on his scaffold
    [InlineData(437, "2@0.8,1@2.8", Outcome.Lose)]        // dropped first, he stands between the hero and the chest
    [InlineData(438, "2@0.8,3@3.3,1@5.3", Outcome.Win)]
    [InlineData(438, "3@0.8,1@2.8", Outcome.Lose)]        // the bar stops his charge right under the hero's ledge
    [InlineData(438, "1@0.8,3@2.8", Outcome.Lose)]        // the robber charges the hero who has come down
    [InlineData(439, "2@0.8,3@2.8,1@4.8", Outcome.Win)]
    [InlineData(439, "1@0.8,3@2.8,2@4.8", Outcome.Win)]   // whichever of the three goes last sends him
    [InlineData(439, "1@0.8,2@2.8", Outcome.Stuck)]       // one shore still stands
    [InlineData(439, "4@0.8,2@2.8,3@4.8,1@6.8", Outcome.Lose)] // the robber's boards gone: he waits in the path
    [InlineData(440, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(440, "2@0.8,1@2.8", Outcome.Lose)]        // he walks into the robber before the boulder drops
    [InlineData(440, "1@0.8,3@2.8,2@4.8", Outcome.Lose)]  // the plank gone, he walks into the spiked trench
    [InlineData(441, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(441, "2@0.8,1@2.8", Outcome.Win)]         // still on his ledge, he is inside the watched place too
    [InlineData(441, "3@0.8,1@2.8,2@4.8", Outcome.Lose)]  // the plank gone, he runs into the spiked trench
    [InlineData(442, "2@0.8,1@3.3,3@5.3", Outcome.Win)]
    [InlineData(442, "2@0.8,3@3.3,1@5.3", Outcome.Win)]   // whichever of 1 and 3 goes second sends him
    [InlineData(442, "1@0.8,3@2.8", Outcome.Lose)]        // off he runs into the scorpion
    [InlineData(442, "2@0.8,3@3.3", Outcome.Stuck)]       // down, but the shore still holds him
    [InlineData(443, "2@0.8,1@3.3,3@5.3", Outcome.Win)]
    [InlineData(443, "1@0.8,2@2.8,3@4.8", Outcome.Lose)]  // the shore held the one shot back; the robber lives
    [InlineData(443, "2@0.8,3@2.8,1@4.8", Outcome.Lose)]  // he runs into the robber before the shot
    [InlineData(444, "3@0.8,1@3.3,2@5.3", Outcome.Win)]
    [InlineData(444, "3@0.8,2@3.3,1@5.3", Outcome.Win)]   // the shore gone first, he sets off as he lands
    [InlineData(444, "1@0.8,2@2.8", Outcome.Lose)]        // he runs into the mummy
    [InlineData(445, "1@0.8,2@3.3,3@5.3,4@7.3", Outcome.Win)]
    [InlineData(445, "1@0.8,2@3.3,3@5.3", Outcome.Stuck)] // three of the four out: he waits on his ledge
    [InlineData(445, "2@0.8,3@2.8,4@4.8,1@6.8", Outcome.Lose)] // the stone last: he runs into the mummy's pit first
    [InlineData(445, "1@0.8,5@3.3,2@5.3,3@7.3,4@9.3", Outcome.Lose)] // the plank gone, he runs into the trench
    [InlineData(446, "2@0.8,1@3.3,3@5.8", Outcome.Win)]
    [InlineData(446, "1@0.8,2@3.3,3@5.8", Outcome.Win)]   // the scorpion may be crushed before he goes down
    [InlineData(446, "1@0.8,3@2.8,2@4.8", Outcome.Lose)]  // nothing holds him below, and he runs on into the spikes
    [InlineData(446, "2@0.8,3@3.3,1@5.8", Outcome.Lose)]  // the scorpion's bar opened while it lives: it sees him
    [InlineData(447, "2@0.8,1@3.3,4@5.3", Outcome.Win)]
    [InlineData(447, "4@0.8,2@2.8,1@5.3", Outcome.Win)]   // the shore may go first
    [InlineData(447, "1@0.8,2@2.8", Outcome.Lose)]        // he jumps into the open trench
    [InlineData(447, "2@0.8,3@2.8,1@5.3,4@7.3", Outcome.Lose)] // the robber dropped, he stands before the chest
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // A crate dropped into a spiked trench is seen to bridge it: drawn over the spikes, not hidden behind them.
    [Fact]
    public void TheCrateInTheTrenchIsDrawnOverItsSpikes()
    {
        var level = Open(433).Play(Pull.Parse("2@0.8"), patience: 3).Level.Object;
        var (crate, spikes) = (level.Child("wooden-crate")!, level.Child("spikes")!);
        Assert.True(crate.Position.Y < spikes.Position.Y + 0.5f);
        Assert.True(crate.Get<SpriteRenderer>()!.order > spikes.Get<SpriteRenderer>()!.order);
    }

    // The chest seals the dig: reached while the shore still stands, it locks every pin all the same, so that the
    // shore can no longer be lifted and only a replay is left.
    [Fact]
    public void TheChestLocksEveryPinEvenBeforeTheShoreIsLifted()
    {
        var attempt = Open(447).Play(Pull.Parse("2@0.8,1@3.3"), patience: 2);
        var level = (Level447)attempt.Level;
        level.CheckDone();
        Drive.Seconds(1);
        Assert.True(GameController.Instance!.isPreventPull);
        Assert.True(level.treasureThief.isDead);
        Assert.False(level.lstKeys[3].isDone);
        Assert.Equal(Outcome.Stuck, attempt.Outcome);
    }

    // Once 446 is won, a hero found in the upper watched place is not sent back to the portal under the win screen.
    [Fact]
    public void TheWinnerIsNotSentBackToThePortal()
    {
        var attempt = Open(446);
        var level = (Level446)attempt.Level;
        float wonAt = float.NaN, rightmost = float.NaN;
        level.Run(Watch());
        attempt.Play(Pull.Parse("2@0.8,1@3.3,3@5.8"), patience: 8);
        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.InRange(rightmost, wonAt, wonAt + 0.05f);

        Routine Watch()
        {
            while (!level.isWin)
                yield return Wait.Frame;
            (wonAt, rightmost) = (level.player.Position.X, level.player.Position.X);
            level.detectKey2.isPlayerStay = true;
            // Before the base's own run off the won level, which waits its two seconds.
            for (int tick = 0; tick < Time.TicksPerSecond * 1.5f; tick++)
            {
                rightmost = MathF.Max(rightmost, level.player.Position.X);
                yield return Wait.Frame;
            }
        }
    }
}
