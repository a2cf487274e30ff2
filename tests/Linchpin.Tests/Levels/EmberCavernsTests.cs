using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Chapter22;
using Linchpin.Workshop.Levels;

namespace Linchpin.Tests.Levels;

public sealed class EmberCavernsTests : ChapterTest
{
    [Theory]
    [InlineData(269, "1@0.8,5@2.8,4@5.3", Outcome.Win)]
    [InlineData(269, "1@0.8,5@2.8", Outcome.Stuck)]      // the dragon is dead, but no pull has sent the hero down
    [InlineData(269, "4@0.8,1@2.8,5@4.8", Outcome.Lose)]  // down while the dragon lives: it spits at him
    [InlineData(269, "3@0.8,4@2.8", Outcome.Lose)]        // its own lava spares the dragon, and floods the hall
    [InlineData(270, "4@0.8,1@3.3", Outcome.Win)]
    [InlineData(270, "4@0.8,2@2.8,1@4.8", Outcome.Lose)]  // the devil dead and his gate open: a fast shot
    [InlineData(270, "4@0.8,6@2.8,2@4.8,1@6.8", Outcome.Win)] // a crushed dragon shoots no more
    [InlineData(270, "6@0.8,4@2.8,1@5.3", Outcome.Stuck)] // crushed before it was woken, it never spits at the devil
    [InlineData(271, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(271, "2@0.8,1@2.8", Outcome.Lose)]        // the devil sees the hero land and gets to him first
    [InlineData(272, "1@0.8,3@3.3", Outcome.Win)]
    [InlineData(272, "3@0.8", Outcome.Stuck)]             // pin 3 out but not armed: the hero stays
    [InlineData(272, "3@0.8,1@2.8", Outcome.Win)]         // armed with pin 3 already out, he goes at once
    [InlineData(272, "4@0.8,1@2.8", Outcome.Lose)]
    [InlineData(273, "3@0.8,4@2.8,2@5.3", Outcome.Win)]
    [InlineData(273, "3@0.8,2@2.8", Outcome.Lose)]        // his gate open and no sword: the devil gets him
    [InlineData(273, "4@0.8,2@2.8", Outcome.Stuck)]       // the devil falls to the sword, but the dragon lives on
    [InlineData(274, "3@0.8,1@3.3", Outcome.Win)]
    [InlineData(274, "1@0.8,3@2.8", Outcome.Lose)]        // he charges the moment his gate opens, unarmed
    [InlineData(275, "2@0.8,3@2.8,4@4.8,1@7.3", Outcome.Win)]
    [InlineData(275, "3@0.8,4@2.8,1@5.3", Outcome.Stuck)] // the dragon lives, and charging it he falls into the pit
    [InlineData(276, "1@0.8,2@3.3", Outcome.Win)]
    [InlineData(276, "2@0.8,1@2.8", Outcome.Lose)]        // the watching dragon spits at him as he lands
    [InlineData(277, "3@0.8,1@2.8,2@5.3", Outcome.Win)]
    [InlineData(277, "3@0.8,2@2.8", Outcome.Lose)]        // unarmed, he walks up behind the devil, who turns on him
    [InlineData(277, "1@0.8,2@2.8", Outcome.Stuck)]       // the devil falls to the sword, but the dragon lives on
    [InlineData(278, "3@0.8,1@3.3,2@4.8", Outcome.Win)]
    [InlineData(278, "1@0.8,3@2.8", Outcome.Stuck)]       // pin 3 after pin 1: the hero stays where he is
    [InlineData(278, "3@0.8,2@3.3", Outcome.Lose)]        // the devil comes down to him unarmed
    [InlineData(279, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(279, "1@0.8,2@2.8", Outcome.Win)]         // either pin may go last: he sets off once both are out
    [InlineData(279, "2@0.8", Outcome.Stuck)]
    [InlineData(279, "3@0.8,2@2.8,1@4.8", Outcome.Lose)]  // he runs into the lava lying on the chest
    [InlineData(280, "2@0.8,1@3.3", Outcome.Win)]
    [InlineData(280, "1@0.8,2@2.8", Outcome.Lose)]        // dropped onto the closed pit, the devil walks to them
    [InlineData(281, "1@0.8,2@3.3,4@5.3,3@7.3", Outcome.Win)]
    [InlineData(281, "3@0.8,1@2.8", Outcome.Lose)]        // down before the near devil burns: he sees him land
    [InlineData(281, "2@0.8,1@2.8,4@4.8", Outcome.Stuck)] // stoned first, the dragon burns nobody
    [InlineData(282, "3@0.8,5@2.8,6@5.8,1@7.8,2@10.3,4@12.3", Outcome.Win)]
    [InlineData(282, "1@0.8,3@2.8,5@4.8,2@6.8,4@8.8", Outcome.Lose)]        // burnt before he gets to the far dragon
    [InlineData(282, "6@0.8,3@2.8,5@4.8,1@6.8,2@8.8,4@10.8", Outcome.Lose)] // the open spikes take the devil
    [InlineData(282, "3@0.8,5@2.8,6@5.8,1@7.8,4@10.3", Outcome.Lose)]       // down before the near one is stoned
    [InlineData(282, "3@0.8,5@2.8,6@5.8,2@7.8,1@9.8,4@11.8", Outcome.Stuck)] // stoned too soon, it burns nobody
    public void ThePullsDecideIt(int level, string pulls, Outcome outcome) =>
        Assert.Equal(outcome, Decide(level, pulls));

    // With pins 3 and 5 out the living dragon of level 269 spits half a second later, but only in the level that
    // was being played: a replay within that half second leaves the fresh level without a fireball.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheDragonsLateSpitEndsWithItsLevel(bool isReplayed, bool spits)
    {
        var attempt = Open(269).Play(Pull.Parse("3@0.8,5@1.8"), patience: 0);
        Drive.Until(() => attempt.Key(5).isDone, 1);
        Drive.Seconds(0.3f);
        if (isReplayed)
            GameController.ReplayLevel!(false);
        Drive.Seconds(0.1f);
        Assert.Null(Scenes.Find<Fireball>());
        Assert.Equal(spits, Drive.Until(() => Scenes.Find<Fireball>() != null, 3));
    }

    // The devil looks right when the hero comes near, whichever way he faced before: turning him round would
    // leave one who already faced right with his back to the hero.
    [Theory]
    [InlineData(DIRECTION.Left)]
    [InlineData(DIRECTION.Right)]
    public void TheDevilOf277LooksRightWhicheverWayHeFaced(DIRECTION facing)
    {
        var level = (Level277)Open(277).Level;
        level.redEvil.SetScaleXDirection(facing);
        level.RedEvilLookRight();
        Assert.True(level.redEvil.Object.Scale.X > 0);
    }

    // However the hero's one-way platform was left, judging the finale's win switches it on first.
    [Fact]
    public void JudgingTheFinaleSwitchesTheHerosPlatformOn()
    {
        var level = Open(282).Level;
        var platform = level.player.Get<PlatformEffector>()!;
        platform.SetEnabled(false);
        level.CheckWinLevel();
        Assert.True(platform.Enabled);
    }

    // A scene whose hero starts turned sets its run-in the same way, so that he ends it still facing left.
    [Theory]
    [InlineData(270)]
    [InlineData(280)]
    [InlineData(281)]
    public void AHeroStartedTurnedStillFacesLeftAfterHisRunIn(int level)
    {
        var attempt = Open(level);
        Drive.Seconds(2);
        Assert.True(attempt.Level.player.Object.Scale.X < 0);
    }
}
