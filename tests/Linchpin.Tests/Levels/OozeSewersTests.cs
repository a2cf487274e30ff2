using Linchpin.Engine.Hosting;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter24;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class OozeSewersTests : ChapterTest
{
    [Theory]
    [InlineData(298, "2@0.8,3@3.3,1@5.8", Outcome.Win)]
    [InlineData(298, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]  // the pebbles pass the ooze and smother the lava first
    [InlineData(298, "1@0.8,2@2.8", Outcome.Lose)]        // the hero walks into the ooze
    [InlineData(299, "2@0.8,1@3.3,3@4.8", Outcome.Win)]
    [InlineData(299, "3@0.8,2@2.8,1@5.3", Outcome.Win)]   // the gate may go first: he sets off once both are out
    [InlineData(299, "3@0.8,1@2.8", Outcome.Lose)]        // both gates open on live oozes
    [InlineData(299, "4@0.8,2@2.8,1@4.8,3@6.8", Outcome.Lose)] // the lava that burns the oozes lies in his way
    [InlineData(300, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(300, "1@0.8,2@2.8", Outcome.Lose)]        // he charges the ooze before the sword comes down
    [InlineData(300, "3@0.8,2@2.8,1@4.8", Outcome.Stuck)] // the drain grate was under his feet
    [InlineData(301, "4@0.8,3@3.3,1@5.8,2@7.8", Outcome.Win)]
    [InlineData(301, "3@0.8,4@3.3,1@5.8,2@7.8", Outcome.Lose)] // the flush cooled the sump before the ooze fell in
    [InlineData(301, "1@0.8,2@2.8", Outcome.Lose)]        // both gates open: the hero runs at the golem
    [InlineData(302, "2@0.8,1@3.3,4@6.3", Outcome.Win)]
    [InlineData(302, "2@0.8,1@3.3", Outcome.Stuck)]       // the ooze is dead, but no pull has judged it since
    [InlineData(302, "1@0.8,2@2.8", Outcome.Lose)]        // the gate sends him at the ooze unarmed
    [InlineData(302, "3@0.8,2@2.8,1@4.8,4@6.8", Outcome.Lose)] // the lava burns the ooze and the chest after it
    [InlineData(303, "3@0.8,2@3.3,1@5.8", Outcome.Win)]
    [InlineData(303, "3@0.8,1@3.3", Outcome.Lose)]        // no girl at the turn: he runs back into the sump
    [InlineData(303, "4@0.8,2@2.8,1@4.8", Outcome.Lose)]  // the tank's lava runs along the tunnel to the girl
    [InlineData(304, "2@0.8,1@3.3,4@7.3", Outcome.Win)]
    [InlineData(304, "2@0.8,1@3.3", Outcome.Stuck)]       // at the outfall, but no pull has judged it since
    [InlineData(304, "2@0.8,1@3.3,1@6.8,4@8.8", Outcome.Stuck)] // the sluice shut again before the last pull
    [InlineData(304, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]  // the ooze drops into the tunnel
    [InlineData(305, "2@0.8,3@3.3", Outcome.Win)]
    [InlineData(305, "3@0.8,2@2.8", Outcome.Lose)]        // down before the flush: the golem meets him first
    [InlineData(305, "1@0.8,2@2.8,3@5.3", Outcome.Lose)]  // the golem drops onto the spikes, and so does he
    [InlineData(305, "2@0.8,3@3.3,1@6.3", Outcome.Win)]   // the drain opens only once he is past it
    [InlineData(305, "4@0.8,2@2.8,3@5.3", Outcome.Lose)]  // the lava burns the ooze, then runs on to the chest
    [InlineData(305, "2@0.8,4@2.8,3@5.3", Outcome.Lose)]  // poured after the flush, it still lies in his way
    [InlineData(306, "2@0.8,3@3.3,1@6.3", Outcome.Win)]
    [InlineData(306, "2@0.8,1@3.3", Outcome.Lose)]        // the lava that burnt the ooze still lies in the tunnel
    [InlineData(306, "4@0.8,2@3.3,3@5.8,1@8.8", Outcome.Lose)] // the pebbles bury the lava in its vat
    [InlineData(307, "3@0.8,1@3.3,4@5.3,2@8.3", Outcome.Win)]
    [InlineData(307, "2@0.8,1@2.8,3@4.8", Outcome.Lose)]  // dropped beside the golem, he is crushed at once
    [InlineData(307, "4@0.8,1@2.8,3@5.3,2@8.3", Outcome.Stuck)] // the water first quenches the lava in its vat
    [InlineData(307, "3@0.8,1@3.3,2@6.3", Outcome.Lose)]  // the basin still holds the water: the lava is hot
    [InlineData(308, "2@0.8,4@2.8,1@5.8", Outcome.Win)]
    [InlineData(308, "3@0.8,2@2.8,4@4.8,1@7.3", Outcome.Lose)] // the lava burns the ooze, then rolls on to the girl
    [InlineData(308, "2@0.8,1@3.8", Outcome.Lose)]        // the basin still holds the flush when he comes down
    [InlineData(308, "1@0.8,2@2.8", Outcome.Lose)]        // down before the flush: the ooze meets him first
    [InlineData(309, "1@0.8,2@3.3", Outcome.Win)]         // one sword for both oozes
    [InlineData(309, "2@0.8,1@2.8", Outcome.Lose)]        // the gate opens before the sword comes down
    [InlineData(309, "3@0.8,2@2.8", Outcome.Lose)]        // the lava runs through the open gate to him
    [InlineData(309, "4@0.8,1@2.8,2@5.3", Outcome.Lose)]  // the grate under his feet opens on the spikes
    [InlineData(310, "1@0.8,3@3.3,4@6.3", Outcome.Win)]
    [InlineData(310, "4@0.8,1@2.8", Outcome.Lose)]        // sent along the gallery, he meets the golem
    [InlineData(311, "2@0.8,1@3.3,3@5.8,5@8.3", Outcome.Win)]
    [InlineData(311, "1@0.8,2@3.3,3@5.8,5@8.3", Outcome.Lose)] // lava before the flush runs on to the girl
    [InlineData(312, "4@0.8,3@3.8,7@6.8,1@9.8", Outcome.Win)]
    [InlineData(312, "3@0.8,7@3.8", Outcome.Lose)]        // through the first gate while the ooze lives
    [InlineData(312, "4@0.8,3@3.8,1@6.8", Outcome.Stuck)] // the second gate holds him in the gallery
    [InlineData(312, "4@0.8,3@3.8,7@6.8,1@7.8", Outcome.Stuck)] // the way opened before he turned: he runs back
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // Pin 7 pushes the hero on a second time 2 s after it, unless he has turned at the foot of the well by then:
    // stopped there by the turn he stays, while a hero merely stopped is sent off again.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlyATurnedHeroIsSparedThePushAfterPin7(bool isTurned, bool runs)
    {
        var attempt = Open(312).Play(Pull.Parse("4@0.8,3@3.8,7@6.8"), patience: 0);
        var level = (Level312)attempt.Level;
        Assert.True(Drive.Until(() => attempt.Key(7).isDone, 2));
        Drive.Seconds(0.5f);
        if (isTurned)
            level.FlipPlayer();
        else
            level._PlayerStop();
        Drive.Seconds(1.7f);
        Assert.Equal(runs, level.player.isMove);
    }

    // These scenes turn the hero to face left and run him in that way, so that he ends his run-in still facing left.
    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(305)]
    [InlineData(312)]
    public void ATurnedHeroStandsReadyFacingLeft(int level)
    {
        var hero = Open(level).Level.player;
        Drive.Seconds(2);
        Assert.True(hero.Object.Scale.X < 0);
    }

    // The sewers open with their chapter's banner, though not over a replay of the hint.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheSewersOpenWithTheirBanner(bool isHint, bool shows)
    {
        var attempt = new Attempt(LevelLayout.Load(LevelLayout.PathOf("Level298")!), isHint: isHint);
        var banner = GameController.Instance!.uiTextChapter!.txtChapter;
        Drive.Until(() => attempt.Now > 0.7f);
        Assert.Equal(shows, banner.text == "Chapter 24");
    }
}
