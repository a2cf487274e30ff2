/*
 * Plays mechanisms in a simulated arena: a rope, portals, switches, a platform and zones. A test
 * writes its things as inline YAML, whose keys serve both as links between things (to, works,
 * load) and as names for Child. It then advances time with Drive, App.Tick or SecondsUntil and
 * checks positions, flags and WinChecks. Nothing moves between those calls, so their order is the
 * timeline of the test.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Enemies.Sensors;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Pins;

namespace Linchpin.Tests.Enemies;

public sealed class DeviceTests : ArenaTest
{
    /// <summary>
    /// The rope hangs from y 5 and the load starts at y 3, so they are 2 apart. The cutting test
    /// allows 1.85 to 2.1 while the load swings.
    /// </summary>
    const string Rope = """
        rope: {thing: mechanisms/rope, at: [0, 5], load: load, swing: 0.5},
        load: {thing: hazards/stone, at: [0, 3], mass: 15, radius: 0.4}
        """;

    [Theory]
    [InlineData("swipe")]
    [InlineData("arrow")]
    [InlineData("hint")]
    public void ARopeHoldsItsLoadUntilItIsCut(string how)
    {
        var camera = Spawn("{at: [0, 3], Camera: {}, GameCamera: {}, InputHandler: {}}").Get<Camera>()!;
        int firstMoves = 0;
        GameController.FirstPull = () => firstMoves++;
        var things = Things(Rope);
        var (rope, load) = (things.GetInChildren<RopeLine>()!, things.Child("load")!);
        // Until reports whether the condition came true within 3 seconds, so False means that the
        // load never left the allowed distance.
        Assert.False(Drive.Until(() => Vector2.Distance(load.Position, rope.Position) is < 1.85f or > 2.1f, 3));
        int links = rope.ropeLength;
        // Swipe and arrow both cross the rope at y 4, halfway between its ends, while the hint
        // lets go through AutoPull without touching a link.
        if (how == "swipe")
            Drive.Drag(camera.ToScreen(new Vector2(-1, 4)), camera.ToScreen(new Vector2(1, 4)));
        else if (how == "arrow")
            Assets.Load<Prefab>("projectiles/arrow").Spawn<Arrow2>(new Vector2(-2, 4)).StartFlying(DIRECTION.Right, 6);
        else
            rope.Get<KeyBase>()!.AutoPull();
        Drive.Seconds(2);
        Assert.Equal((true, 1, 1, 0.4f), (rope.ropeIsCut, WinChecks, firstMoves, MathF.Round(load.Position.Y, 1)));
        // A cut halfway leaves about half the points, give or take one; the hint leaves them all.
        // The load lies at y 0.4, its own radius, in either case.
        Assert.Equal(how == "hint" ? links : links / 2, rope.lineRenderer.points.Count, 1.0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APortalCarriesABodyOverWithItsVelocityAndDoesNotSendItBack(bool byEventList)
    {
        var things = Things("""
            in: {thing: mechanisms/portal, at: [0, 3], to: out},
            out: {thing: mechanisms/portal, at: [9, 3], to: in},
            ball: {at: [-2, 3], layer: Stone, scale: [-1, 1], Body: {gravityScale: 0}, CircleCollider: {radius: 0.2}}
            """);
        var ball = things.Child("ball")!.Get<Body>()!;
        ball.Velocity = new Vector2(3, 0);
        // Either the ball is handed over at once or it drifts into the portal at speed 3. Both
        // ways must give the same half second of absence.
        if (byEventList)
            things.GetInChildren<Portal>()!.DoTransport(ball.Object);
        SecondsUntil(() => !ball.Object.IsActive);
        Assert.Equal(0.5, SecondsUntil(() => ball.Object.IsActive), 0.02);
        Drive.Seconds(1);
        // One second at the kept speed of 3 takes the ball from the exit at x 9 to x 12. It also
        // shows that the exit did not send it back.
        Assert.Equal(0, Vector2.Distance(new Vector2(12, 3), ball.Position), 0.06f);
        Assert.Equal(new Vector2(-1, 1), ball.Object.Scale);
        Assert.Null(ball.Get<Teleporting>());
    }

    [Theory]
    [InlineData("switch", 0)]
    [InlineData("plunger", 1)]
    public void ASwitchSetsOffDynamiteThatBreaksWoodAndWorksDoors(string kind, double delay)
    {
        var things = Things($$"""
            button: {thing: mechanisms/{{kind}}, works: [dynamite, shut, open]},
            dynamite: {thing: traps/dynamite, at: [5, 0.26]},
            wood: {thing: mechanisms/barricade, at: [6, 0]},
            far: {thing: mechanisms/barricade, at: [8, 0]},
            shut: {thing: mechanisms/switch-door, at: [-3, 0]},
            open: {thing: mechanisms/switch-door, at: [-5, 0], closed: false}
            """);
        // Casts left from x -1 at height 1 and names the first Ground object. Before the switch
        // that is the closed door at -3; afterwards that one is open and the door at -5 has
        // closed.
        string Blocker() =>
            Physics.Raycast(new(-1, 1), -Vector2.UnitX, 9, Layer.Named("Ground"), out var hit) ? hit.Object.Name : "";
        Drive.Seconds(0.5f);
        Assert.Equal("shut", Blocker());
        Victim(0);
        // The victim stands on the button at the origin. The switch works at once, the plunger
        // after a second, and the blast must break the wood 1 away but spare the one 3 away.
        Assert.Equal(delay, SecondsUntil(() => things.GetInChildren<WoodBreak>()!.isBreak), 0.04);
        Drive.Seconds(1);
        Assert.Equal(("open", 1, true), (Blocker(), WinChecks, things.Child("far")!.IsActive));
    }

    [Fact]
    public void APlatformShuttlesWithItsRider()
    {
        var platform = Things("it: {thing: mechanisms/moving-platform, at: [0, 2], travel: [2, 1]}").Children[0];
        var rider = Victim(0, 2.02f);
        Drive.Seconds(3);
        // Travel is added to the start: (0, 2) plus (2, 1) gives (2, 3). The rider is compared
        // within 0.15 because it is carried by the platform, not placed on it.
        Assert.Equal(new Vector2(2, 3), platform.Position);
        Assert.Equal(0, Vector2.Distance(platform.Position, rider.Position), 0.15f);
        Drive.Seconds(3.5f);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 2), rider.Position), 0.15f);
    }

    [Fact]
    public void ACounterDropsOnlyForWhatItCounted()
    {
        var counter = Things("it: {thing: mechanisms/count-zone, size: [4, 1]}").GetInChildren<DetectObjectStay>()!;
        var stones = Enumerable.Range(0, 3)
            .Select(i => Spawn($"{{prefab: things/hazards/stone, at: [{i - 1}, 0.2]}}")).ToList();
        // Lets the counter see all three stones first; otherwise the destroyed one might never
        // have been counted. One stone then leaves by being destroyed and one by being moved away.
        App.Tick();
        stones[0].Destroy();
        Drive.Seconds(1);
        Assert.Equal(2, counter.total);
        stones[1].Position = new Vector2(9, 1);
        App.Tick();
        Assert.Equal(1, counter.total);
    }

    /// <summary>
    /// The hero steps in twice, so a zone with always set calls twice and the other once. The stone
    /// lying inside must add no call.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ZonesNoticeTheHeroComeAndGo(bool always, int calls)
    {
        var things = Things($$"""
            zone: {thing: mechanisms/zone, always: {{always}} }, stay: {thing: mechanisms/hero-zone},
            stone: {thing: hazards/stone, at: [0.2, 0.2]}
            """);
        int called = 0;
        var zone = things.GetInChildren<OnColliderEnter>()!;
        zone.eventTriggerEnter.Add(() => called++);
        var hero = Victim(3);
        foreach (float x in (float[])[3, -0.3f, 3, -0.3f])
        {
            hero.Position = new Vector2(x, 0);
            Drive.Ticks(3);
            Assert.Equal(x < 0, things.GetInChildren<DetectPlayerStay>()!.isPlayerStay);
        }
        Assert.Equal(calls, called);
    }
}
