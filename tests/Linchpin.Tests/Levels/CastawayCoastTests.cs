/*
 * Plays single levels in the real game and checks what the hero and the crab do between the pulls
 * and the outcome. Each test opens a fresh attempt, pulls pins by hand or from a timed list, lets
 * game time pass through Drive or Play, and then reads the live objects of the level.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game.Levels.Chapter04;
using Linchpin.Game.Levels.Kinds;
using Linchpin.Workshop.Levels;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Tests.Levels;

public sealed class CastawayCoastTests : ChapterTest
{
    [Theory]
    [InlineData(28)]
    [InlineData(29)]
    public void AWinnerCaughtDuringTheWaitNeitherWinsNorRuns(int number)
    {
        var attempt = Open(number);
        var level = attempt.Level;
        // Win and death follow with no game time between them, so the hero dies before the win
        // screen has opened.
        level.WinLevel();
        level.player.FireDead();
        var fallen = level.player.Position;
        Drive.Seconds(6);

        Assert.NotEqual(GameState.Win, GameController.Instance!.gameState);
        Assert.NotEqual(Outcome.Win, attempt.Outcome);
        Assert.False(level.window!.objOpen!.IsActive);
        Assert.InRange(Vector2.Distance(fallen, level.player.Position), 0, 0.2f);
    }

    [Fact]
    public void TheWinnerTakesARunUpToTheLeftAndLeavesToTheRight()
    {
        var attempt = Open(28);
        var hero = attempt.Level.player;
        float? wonAt = null, leftmost = null;
        // Started before Play, because Play runs the attempt to its outcome and leaves only the
        // final position to read.
        attempt.Level.Run(Track());
        attempt.Play(Pull.Parse("1@0.8,3@3.3,2@6.3"));

        Assert.Equal(Outcome.Win, attempt.Outcome);
        Assert.InRange(wonAt!.Value - leftmost!.Value, 1, 10);
        Assert.True(hero.Position.X > wonAt.Value, "he ends at the door on the right");

        Routine Track()
        {
            while (true)
            {
                if (attempt.Level.isWin)
                {
                    // Set once, on the first frame that sees the win, while leftmost keeps falling
                    // as he backs away.
                    wonAt ??= hero.Position.X;
                    leftmost = MathF.Min(leftmost ?? wonAt.Value, hero.Position.X);
                }
                yield return Wait.Frame;
            }
        }
    }

    [Theory]
    [InlineData(29, 3, 3, 3.5f)] // Seven seconds after the first pull, though pin 2 went only three seconds later,
    [InlineData(33, 0, 0, 0.9f)] // and a second after the pin that lets it go.
    public void TheCrabWaitsFromEachPull(int number, int firstPin, float pin2After, float secondsAfterPin2)
    {
        var attempt = Open(number);
        var crab = ((CrabLevel)attempt.Level).enemy3;
        if (firstPin > 0)
            PullAndWait(attempt, firstPin);
        Drive.Seconds(pin2After);
        PullAndWait(attempt, 2);

        // The checks straddle the expected moment by half a second: for 3.5 the crab must be idle
        // at 3 s and attacking at 4 s.
        Drive.Seconds(secondsAfterPin2 - 0.5f);
        Assert.False(crab.isAttack);
        Drive.Seconds(1);
        Assert.True(crab.isAttack);
    }

    [Fact]
    public void TheCrabOfLevel32TurnsBackLeftAfterItsDash()
    {
        var attempt = Open(32);
        var crab = ((Level32)attempt.Level).enemy3;
        float start = crab.Position.X;
        PullAndWait(attempt, 2);
        Drive.Seconds(1);
        // One sample, a second after the pin is out, stands for the far end of the dash.
        float farthest = crab.Position.X;
        Drive.Seconds(2);

        Assert.True(farthest > start + 0.3f, "it dashes right first");
        Assert.True(crab.Position.X < farthest - 0.5f, "then it walks back left");
        Assert.True(crab.isAttack);
    }
}
