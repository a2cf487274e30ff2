using Linchpin.Engine.Hosting;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Popups;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class VolcanoTests : ChapterTest
{
    static EnemyBase Beast(Attempt attempt, string name) => attempt.Level.Object.Child(name)!.Get<EnemyBase>()!;

    // Level 254 opens the chapter with its banner and tells of lava walkers 5 s in, but never over a level that is
    // already won or lost: pin 2 drops the stones on the hero.
    [Theory]
    [InlineData(null, true)]
    [InlineData("won", false)]
    [InlineData("2@0.5", false)]
    public void TheVolcanosPopupWaitsForTheBannerAndNeverCoversTheResult(string? end, bool opens)
    {
        var attempt = Open(254);
        var banner = GameController.Instance!.uiTextChapter!.txtChapter;
        Drive.Until(() => attempt.Now > 0.7f);
        Assert.Equal("Chapter 21", banner.text);
        if (end == "won")
            attempt.Level.LevelCompleted();
        else if (end is not null)
            attempt.Play(Pull.Parse(end), 2);
        Drive.Until(() => attempt.Now > 3);
        Assert.False(PopupInfo.Instance!.popup254!.isOpened);

        Drive.Until(() => attempt.Now > 5);
        Assert.Equal(opens, PopupInfo.Instance.popup254.isOpened);
    }

    // Pin 3 sends the second dragon left, and so do pins 4 and 6 together, in either order, but neither alone;
    // behind pin 3 it goes nowhere, but it has had its order.
    [Theory]
    [InlineData("3@0.5", true)]
    [InlineData("4@0.5", false)]
    [InlineData("6@0.5", false)]
    [InlineData("4@0.5,6@1", true)]
    [InlineData("6@0.5,4@1", true)]
    public void PinThreeOrPinsFourAndSixSendTheSecondDragon(string pulls, bool sent)
    {
        var attempt = Open(254);
        var dragon = Beast(attempt, "enemy2");
        attempt.Play(Pull.Parse(pulls), 1.5f);

        Assert.Equal(sent, dragon.isAttack);
    }

    // The dragon of level 255 spits at the hero once it sees him, unless the stones have crushed it first; and the
    // level waits for pin 3 even with the dragon dead.
    [Theory]
    [InlineData("3@0.5", Outcome.Lose)]
    [InlineData("2@0.5", Outcome.Stuck)]
    [InlineData("2@0.5,3@2.5", Outcome.Win)]
    public void TheDragonSpitsAtTheHeroItSees(string pulls, Outcome outcome)
    {
        var attempt = Open(255).Play(Pull.Parse(pulls), 6);

        Assert.Equal(outcome, attempt.Outcome);
        Assert.Equal(outcome == Outcome.Lose, attempt.Deaths.Exists(death => death.StartsWith("hero died of Fire")));
    }

    // In level 256 pin 5 alone sends the lower dragon; the last upper one goes only once pins 2 and 5 are both out.
    [Theory]
    [InlineData("5@0.5", true, false)]
    [InlineData("2@0.5", false, false)]
    [InlineData("2@0.5,5@1", true, true)]
    [InlineData("5@0.5,2@1", true, true)]
    public void PinsTwoAndFiveSendTheUpperDragonOnlyTogether(string pulls, bool lower, bool upper)
    {
        var attempt = Open(256);
        var (below, above) = (Beast(attempt, "enemy_floor1"), Beast(attempt, "enemy_floor2_2"));
        attempt.Play(Pull.Parse(pulls), 1);

        Assert.Equal((lower, upper), (below.isAttack || below.isDead, above.isAttack || above.isDead));
    }

    // The crossbow of level 257 fires once pins 1 and 2 are both out, in either order, and never for one alone.
    [Theory]
    [InlineData("1@0.5", false)]
    [InlineData("2@0.5", false)]
    [InlineData("1@0.5,2@1", true)]
    [InlineData("2@0.5,1@1", true)]
    public void PinsOneAndTwoFireTheCrossbowTogether(string pulls, bool fired)
    {
        var attempt = Open(257).Play(Pull.Parse(pulls), 2);

        Assert.Equal(fired, attempt.Deaths.Exists(death => death.StartsWith("dragon died of Arrow")));
    }

    // In level 261 either gate sends the living devil left; stoned first, he stays put. With the devil dead the
    // level still waits for pin 5.
    [Theory]
    [InlineData("1@0.5,3@2.5", true, Outcome.Lose)]
    [InlineData("5@0.5", true, Outcome.Stuck)]
    [InlineData("2@0.5,1@2.5,3@4.5", false, Outcome.Stuck)]
    [InlineData("2@0.5,1@2.5,5@4.5,3@6.5", false, Outcome.Win)]
    public void EitherGateSendsTheLivingDevilAndPinFiveIsNeeded(string pulls, bool sent, Outcome outcome)
    {
        var attempt = Open(261);
        var devil = Beast(attempt, "redEvil");
        attempt.Play(Pull.Parse(pulls), 8);

        Assert.Equal(sent, devil.isAttack);
        Assert.Equal(outcome, attempt.Outcome);
    }

    // The hero of level 262 sets off only once both gates are out, in either order.
    [Theory]
    [InlineData("1@0.5", false)]
    [InlineData("2@0.5", false)]
    [InlineData("1@0.5,2@1", true)]
    [InlineData("2@0.5,1@1", true)]
    public void BothGatesSetTheHeroRunning(string pulls, bool runs)
    {
        var attempt = Open(262);
        var start = attempt.Level.player.Position.X;
        attempt.Play(Pull.Parse(pulls), 1.5f);

        Assert.Equal(runs, attempt.Level.player.Position.X > start + 0.5f);
    }

    // In level 263 the lift bar slides aside, dropping the hero into the lava, until pin 2 opens its shaft; from
    // then on it rises 1.8 instead. The devil has to be on his spikes before the hero rides up to the girl.
    [Theory]
    [InlineData("4@0.8,3@2.8,2@5.3,1@7.3", Outcome.Win)]
    [InlineData("1@0.8", Outcome.Lose)]                  // the bar slides from under him
    [InlineData("2@0.8,1@2.8", Outcome.Stuck)]           // up at the girl, but the devil lives
    [InlineData("3@0.8,2@2.8,1@4.8", Outcome.Lose)]      // the devil walks over the shut spikes to the girl
    [InlineData("4@0.8,2@2.8,1@4.8", Outcome.Stuck)]     // at the girl, but the devil's gate is still shut
    public void TheLiftRisesOnlyOnceItsShaftIsOpen(string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Open(263).Play(Pull.Parse(pulls), 8).Outcome);

    [Theory]
    [InlineData("1@0.5", false)]
    [InlineData("2@0.5,1@1.5", true)]
    public void TheLiftBarGoesUpOnlyAfterPinTwo(string pulls, bool raised)
    {
        var attempt = Open(263);
        var bar = attempt.Key(1);
        float start = bar.Position.Y, mark = attempt.Level.Object.Child("trMoveKey1")!.Position.Y;
        attempt.Play(Pull.Parse(pulls), 1.5f);

        Assert.Equal(raised ? mark + 1.8f : start, bar.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(259, "6@0.8,7@3.3,1@5.3,2@7.3,3@9.3,4@11.3,5@13.3", Outcome.Win)]
    [InlineData(259, "7@0.8,6@2.8", Outcome.Lose)]                  // the lid is open when the hero comes down
    [InlineData(259, "1@0.8,2@2.8,3@4.8,6@6.8", Outcome.Lose)]      // he lands on the middle devil, waiting on the lid
    [InlineData(259, "6@0.8,1@3.3,2@5.3,3@7.3,7@9.3", Outcome.Stuck)] // the lid drops him, but the attic devil lives
    [InlineData(264, "1@0.8,2@3.3,3@5.3,4@11.3", Outcome.Win)]
    [InlineData(264, "4@0.8,2@2.8", Outcome.Lose)]               // the open den lets the devil see him
    [InlineData(264, "1@0.8,4@2.8", Outcome.Stuck)]              // pin 4 before the hook has armed it: he stays
    [InlineData(264, "1@0.8,3@2.8,4@4.8,2@6.8", Outcome.Win)]    // armed with pin 4 already out, he goes at once
    [InlineData(265, "3@0.8,2@3.3,1@6.3", Outcome.Win)]
    [InlineData(265, "1@0.8", Outcome.Lose)]                     // down into the hot dip
    [InlineData(266, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(266, "1@0.8,2@2.8", Outcome.Lose)]               // he meets the devil unarmed
    [InlineData(266, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]         // the lava spares the devil and reaches the girl
    [InlineData(267, "4@0.8,1@2.8,3@4.8,5@6.8,6@8.8", Outcome.Win)]
    [InlineData(267, "1@0.8,4@2.8,3@4.8,5@6.8,6@8.8", Outcome.Stuck)] // a stoned dragon never spits at the devil
    [InlineData(267, "2@0.8,4@2.8,1@4.8,3@6.8,5@8.8,6@10.8", Outcome.Lose)]
    [InlineData(268, "1@0.8,2@2.8,7@4.8,5@6.8,6@8.8", Outcome.Win)]
    [InlineData(268, "6@0.8,1@2.8,2@4.8,7@6.8,5@8.8", Outcome.Stuck)] // pin 6 with the dragon alive: the devil stays
    [InlineData(268, "1@0.8,7@2.8,5@4.8,6@6.8", Outcome.Lose)]   // he walks over the shut spikes to the girl
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Open(level).Play(Pull.Parse(pulls), 8).Outcome);

    // Level 268 sends its devil right on pin 6 only once the dragon is dead; a living dragon only spits.
    [Theory]
    [InlineData("6@0.5", false)]
    [InlineData("1@0.5,6@2.5", true)]
    public void PinSixSendsTheDevilOnlyOnceTheDragonIsDead(string pulls, bool sent)
    {
        var attempt = Open(268);
        var devil = Beast(attempt, "redEvil");
        attempt.Play(Pull.Parse(pulls), 0.8f);

        Assert.Equal(sent, devil.Position.X > 2.6f);
    }
}
