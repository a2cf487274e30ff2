using Linchpin.Engine.Hosting;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Enemies.Traps;
using Linchpin.Game.Gameplay;

namespace Linchpin.Tests.Enemies;

public sealed class TrapTests : ArenaTest
{
    /// <summary>
    /// The text is pasted into the YAML, so a case can add its own position. The last column says
    /// whether the trap strikes a second visitor too.
    /// </summary>
    [Theory]
    [InlineData("spikes", DeadType.Trap, true)]
    [InlineData("icicles, at: [0, 1.1]", DeadType.Trap, true)]
    [InlineData("bear-trap", DeadType.Trap, false)]
    [InlineData("mine", DeadType.MineTrap, false)]
    [InlineData("powder-keg", DeadType.Bomb, false)]
    [InlineData("bomb, at: [0, 0.3]", DeadType.Bomb, false)]
    [InlineData("cherry-bomb, at: [0, 0.2]", DeadType.Bomb, false)]
    [InlineData("ray-gun, at: [0, 3], aims: Down", DeadType.Enemy, false)]
    public void ATrapStrikesWhoeverWalksInAndAsksForNoWinCheck(string trap, DeadType kind, bool strikesAgain)
    {
        Things($"trap: {{thing: traps/{trap}}}");
        List<List<DeadType>> hits = [];
        for (int round = 0; round < 2; round++)
        {
            var victim = Victim(-1.5f);
            // The victim crosses from -1.5 to 1.5 in 1.5 seconds, which leaves half a second for
            // late effects. It is then removed so that the next round has a fresh one alone.
            victim.Object.MoveToX(1.5f, 1.5f, Ease.Linear);
            Drive.Seconds(2);
            hits.Add(victim.Hits);
            victim.Object.Destroy();
        }
        Assert.Equal([[kind], strikesAgain ? [kind] : []], hits);
        Assert.Equal(0, WinChecks);
    }

    [Fact]
    public void IciclesHangUntilTold()
    {
        var icicles = Things("it: {thing: traps/icicles, at: [0, 3]}").GetInChildren<TrapItem>()!;
        var victim = Victim(0);
        Drive.Seconds(2);
        Assert.False(victim.IsHit);
        icicles.OnFallingDown();
        Assert.InRange(SecondsUntil(() => victim.IsHit), 0.5, 0.8);
    }

    [Fact]
    public void ACrossbowFacingLeftHoldsItsFireWhileAnyBlockerIsInside()
    {
        var crossbow = Things("it: {thing: traps/crossbow, at: [0, 0.7], scale: [-1, 1]}").GetInChildren<Crossbow>()!;
        var (victim, behind, first, second) = (Victim(-4), Victim(-5), Barrier(-0.6f), Barrier(-0.9f));
        // A trigger on the Water layer sits inside the crossbow's zone throughout. It must not
        // count as a blocker, or the last attack would fail too.
        Spawn("{at: [-0.4, 0.7], layer: Water, CircleCollider: {radius: 0.1, isTrigger: true}}");
        Drive.Ticks(2);
        first.Destroy();
        Drive.Ticks(2);
        // One of two barriers is gone but the other still blocks, so this order is refused.
        // Clearing the second barrier afterwards must not revive it.
        crossbow.Attack();
        second.Destroy();
        Drive.Seconds(1);
        Assert.False(crossbow.isAttack);
        crossbow.Attack();
        Drive.Seconds(2);
        // The two lists are joined: the nearer victim takes the arrow and the one behind it gets
        // nothing.
        Assert.Equal([DeadType.Arrow], [.. victim.Hits, .. behind.Hits]);
    }

    [Fact]
    public void ABoltSticksInAWall()
    {
        var crossbow = Things("it: {thing: traps/crossbow, at: [0, 1]}").GetInChildren<Crossbow>()!;
        Barrier(3, "Ground");
        var victim = Victim(3.4f);
        crossbow.Attack();
        Drive.Seconds(2);
        Assert.Equal(0, Vector2.Distance(new Vector2(2.7f, 1), crossbow.lstArrow[0].Position), 0.2f);
        Assert.False(victim.IsHit);
    }

    [Fact]
    public void ABowPatrolsUntilItSeesSomeoneAndShootsOnce()
    {
        var bow = Things("it: {thing: traps/bow, at: [0, 4], scale: [-1, 1], patrol: [[0, 0], [0, -3.5]]}").Children[0];
        var victim = Victim(-4);
        Drive.Seconds(12);
        Assert.Equal([DeadType.Arrow], victim.Hits);
        // The bow stays at the height where it saw the victim instead of patrolling on, and 12
        // seconds bring no second arrow.
        Assert.InRange(bow.Position.Y, 1, 1.25f);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.27f, true)]
    public void OnlyAWallInFrontOfTheVictimShieldsIt(float wallX, bool isHit)
    {
        var dynamite = Things("it: {thing: traps/dynamite, at: [0, 0.26]}").GetInChildren<DynamiteExplode>()!;
        var victim = Victim(0.9f);
        Barrier(wallX, "Ground");
        dynamite.OnTurnOn();
        // Checked without a tick in between, so the blast must deal its damage within OnTurnOn
        // itself. The wall at 0.5 stands before the victim at 0.9, the one at 1.27 behind it.
        Assert.Equal(isHit, victim.IsHit);
    }

    [Fact]
    public void ATripwireLaunchesARocketAndDropsASpike()
    {
        var (burnt, pierced) = (Victim(-4), Victim(-8));
        Things("""
            eye: {thing: traps/tripwire, at: [1, 2], works: [rocket, spike]},
            rocket: {thing: traps/rocket, at: [0, 0.6], scale: [-1, 1]},
            spike: {thing: traps/drop-spike, at: [-8, 3]},
            zone: {thing: mechanisms/zone, at: [-2, 0.6]}
            """);
        Drive.Seconds(1);
        Assert.False(burnt.IsHit || pierced.IsHit);
        // Starts at y 3 and falls past the tripwire's height of 2, which sets off both traps.
        Victim(4, 3);
        Drive.Seconds(2);
        Assert.Equal([DeadType.Fire, DeadType.Trap], [.. burnt.Hits, .. pierced.Hits]);
    }

    [Fact]
    public void AWebThrowsWhatLandsInItUntilItIsBurnt()
    {
        var web = Things("it: {thing: traps/web, at: [0, 1], throw: [0, 6]}").GetInChildren<SpiderWeb>()!;
        var body = Victim(0, 2).Get<Body>()!;
        SecondsUntil(() => body.Velocity.Y > 5);
        web.TakeDamage(DeadType.Fire, web.Object, null);
        SecondsUntil(() => body.Position.Y < 0.05f);
    }
}
