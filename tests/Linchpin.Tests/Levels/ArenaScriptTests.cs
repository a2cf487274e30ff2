/*
 * Plays two arena levels up to a critical moment and checks that neither a dead hero nor a warned
 * gladiator obeys a later order to move.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Levels;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Tests.Levels;

public sealed class ArenaScriptTests : ChapterTest
{
    [Fact]
    public void AHeroWhoDiesBeforeTheChargeDoesNotRunOnTheSpot()
    {
        var attempt = Open(73);
        var hero = attempt.Level.player;
        Hand.Pull(attempt.Key(3));
        Drive.Until(() => attempt.Key(3).isDone, 2);
        hero.FireDead();
        // Leaves time for the charge that follows pin 3, whose running animation would replace
        // die-fire on track 0.
        Drive.Seconds(1);
        Assert.Equal("die-fire", hero.Get<Skeleton>()!.Current(0)!.Name);
    }

    [Fact]
    public void AGladiatorWhoHasSeenTheTrapFallStaysAtHisPost()
    {
        var attempt = Open(69);
        var gladiator = attempt.Level.Object.Child("enemy6")!;
        float post = gladiator.Position.X;
        attempt.Play([new Pull(1, 0.5f), new Pull(2, 2)], patience: 3);
        Assert.Equal(post, gladiator.Position.X, 0.05f);
    }
}
