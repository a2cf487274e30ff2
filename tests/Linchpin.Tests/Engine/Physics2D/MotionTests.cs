/*
 * Checks how bodies move, rest, fall and hang together in the 2D physics, mostly by comparing
 * positions and speeds with values that can be worked out by hand. Scenes are spawned from short
 * YAML texts or from the helpers of the base class, then driven by ticks or seconds. Move shifts
 * an object a step per tick, which is how the tests walk, push and carry. Gravity is 9.81 and a
 * tick is a sixtieth of a second, and the expected numbers rest on both.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Tweens;

namespace Linchpin.Tests.Engine.Physics2D;

public sealed class MotionTests : PhysicsTest
{
    /// <summary>
    /// A closed outline: a chamber 3 wide from y 0 to 4, a neck 0.6 wide up to y 5, then slopes
    /// that open into a basin up to y 12. The extra point at [0, 0] splits the flat floor, which
    /// gives walkers a seam to cross.
    /// </summary>
    const string Funnel = """
        layer: Ground
        OutlineCollider:
          loops: [[[-1.5, 0], [0, 0], [1.5, 0], [1.5, 4], [0.3, 4], [0.3, 5], [1.5, 6], [1.5, 12], [-1.5, 12],
                   [-1.5, 6], [-0.3, 5], [-0.3, 4], [-1.5, 4]]]
        """;

    [Theory]
    [InlineData("{at: [1.6, 2], BoxCollider: {size: [0.2, 4]}}", 0.05f, 1.19f)]
    [InlineData("{at: [1.6, 2], BoxCollider: {size: [0.2, 4]}}", 0.2f, 1.1f)]
    [InlineData(Funnel, 0.05f, 1.19f)]
    [InlineData(Funnel, 0.2f, 1.1f)]
    public void AWalkerCrossesSeamsAndIsHeldByAWallWithoutClimbing(string wall, float step, float least)
    {
        Spawn(wall);
        // The funnel brings its own floor, while the box wall needs one beside it.
        if (wall != Funnel)
            Floor();
        var walker = Walker(-1, 0);
        // The steps add up to 2.2, for example 44 of 0.05, and take the walker from -1 to 1.2.
        // Both walls have their face at 1.5 and the capsule is 0.25 to each side, so it should get
        // there unhindered and touch at 1.25.
        Move(walker, new Vector2(step, 0), (int)(2.2f / step));
        Assert.InRange(walker.Position.X, least, 1.21f);
        // Here the walker is pushed into the wall for 120 ticks. It may sink in a little, but it
        // must neither pass nor be lifted off the floor.
        Move(walker, new Vector2(step, 0), 120);
        Assert.InRange(walker.Position.X, 1.2f, 1.45f);
        Assert.InRange(walker.Position.Y, -0.02f, 0.03f);
    }

    [Fact]
    public void AMoveByPositionKeepsTheFallAndALongOneTeleports()
    {
        Spawn("{at: [2, 0], BoxCollider: {size: [0.2, 40]}}");
        var walker = Walker(0, 0);
        // Sixty small moves last one second, so the fall must have reached 9.81 as if nothing had
        // touched the position.
        Move(walker, new Vector2(0.01f, 0), 60);
        Assert.Equal(-9.81f, walker.Get<Body>()!.Velocity.Y, 0.01f);
        // From x 0.6 a step of 3 leads to 3.6, beyond the wall at 2. A step this long is taken as
        // a jump, so the wall doesn't stop it.
        Move(walker, new Vector2(3, 0), 1);
        Assert.Equal(3.6f, walker.Position.X, 0.01f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Body: {type: Kinematic}")]
    public void APlatformMovedByPositionWakesAndCarriesItsLoad(string body)
    {
        var platform = Floor(body);
        var crate = Crate(0, 0.25f);
        Drive.Seconds(1.5f);
        // The crate has to be asleep first, or the test would not show that the platform wakes it.
        Assert.False(crate.Get<Body>()!.IsAwake);
        // A hundred steps take the floor 1 to the right and 1 down, so the crate's centre should
        // go from 0.25 to -0.75.
        Move(platform, new Vector2(0.01f, -0.01f), 100);
        Assert.Equal(1, crate.Position.X, 0.15f);
        Assert.Equal(-0.75f, crate.Position.Y, 0.03f);
    }

    [Fact]
    public void ASleepingPileFallsWhenItsFloorIsDisabled()
    {
        var floor = Floor();
        var (low, high) = (Crate(0, 0.25f), Crate(0, 0.77f));
        Drive.Seconds(2);
        // A free fall of one second covers about 4.9. Both limits can be met only if the upper
        // crate wakes as well, though it never touched the floor.
        floor.Get<Collider>()!.Enabled = false;
        Drive.Seconds(1);
        Assert.True(low.Position.Y < -4 && high.Position.Y < -3);
    }

    [Fact]
    public void ForcesImpulsesGravityScaleTypeAndFreezing()
    {
        var body = Spawn("{Body: {mass: 2, gravityScale: 0}, CircleCollider: {isTrigger: true}}").Get<Body>()!;
        // The force acts for one tick: 600 / 60 / 2 adds 5 to the speed. The impulse acts at once:
        // 2 / 2 adds 1. Without gravity, one second leads to (5, 1).
        body.AddForce(new Vector2(600, 0));
        body.AddImpulse(new Vector2(0, 2));
        Drive.Seconds(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(5, 1), body.Position), 0.001f);

        (body.gravityScale, body.Velocity) = (2, Vector2.Zero);
        Drive.Seconds(1);
        Assert.Equal(-19.62f, body.Velocity.Y, 0.01f);

        // Freezing must also drop the speed of 19.62 gathered above, or the body would drift once
        // it is kinematic. Back to dynamic, half a second at double gravity gives 9.81 only from a
        // standing start.
        body.freezePosition = true;
        var held = body.Position;
        Drive.Seconds(1);
        (body.freezePosition, body.type) = (false, BodyType.Kinematic);
        Drive.Seconds(1);
        Assert.Equal(held, body.Position);
        body.type = BodyType.Dynamic;
        Drive.Seconds(0.5f);
        Assert.Equal(-9.81f, body.Velocity.Y, 0.01f);
    }

    [Fact]
    public void ChildCollidersJoinTheBodyMirrorWithItAndMayShrinkToNothing()
    {
        var ledge = Spawn("{at: [1, -0.5], layer: Ground, BoxCollider: {size: [0.6, 1]}, TouchLog: {}}");
        var crane = Spawn("""
            {at: [0, 1], Body: {freezeRotation: true}, TouchLog: {},
             children: {foot: {at: [-1, 0], layer: Item,
               PolygonCollider: {points: [[-0.2, 0], [0.2, 0], [0.2, 0.4], [0, 0.1], [-0.2, 0.4]]}}}}
            """);
        // The foot starts on the left, where nothing is below it. The flip brings it to x 1, above
        // the ledge, and its lowest points then stop the crane at y 0. The ledge hears the layer
        // of the foot, not that of the crane.
        crane.FlipX();
        Drive.Seconds(1);
        Assert.Equal(0, crane.Position.Y, 0.03f);
        Assert.Equal(["touch Ground"], Heard(crane));
        Assert.Equal(["touch Item"], Heard(ledge));

        ledge.ScaleTo(0, 0.3f);
        Drive.Seconds(1.5f);
        Assert.True(crane.Position.Y < -2);
    }

    [Fact]
    public void AColliderMovedOnAFallingBodyTakesItsNewPlace()
    {
        Spawn("{at: [1, -0.5], layer: Ground, BoxCollider: {size: [0.6, 1]}}");
        var crane = Spawn("""
            {at: [0, 1], Body: {freezeRotation: true}, children: {foot: {at: [1, 0], BoxCollider: {}}}}
            """);
        Drive.Ticks(10);
        // After ten ticks the crane is still in the air. If the foot's old place counted, the
        // ledge would catch it.
        crane.Children[0].LocalPosition = new Vector2(-3, 0);
        Drive.Seconds(1.5f);
        Assert.True(crane.Position.Y < -2);
    }

    [Fact]
    public void ARopeOfLightLinksBearsAHeavyLoadUntilAHingeIsSwitchedOff()
    {
        var links = Enumerable.Range(0, 9).Select(i => Spawn(
            $"{{at: [{i * 0.2f}, 0], layer: Rope, Body: {{mass: {(i < 8 ? 0.02f : 2)}}}, " +
            $"CircleCollider: {{radius: 0.1}}}}")
            .Get<Body>()!).ToList();
        // The first link holds the rope up. The last one weighs 2, a hundred times as much as each
        // link between.
        links[0].type = BodyType.Kinematic;
        // An anchor 0.2 to the left of the next link is the centre of this one, so each hinge
        // begins without strain.
        var hinges = links.SkipLast(1).Select((link, i) =>
            link.Object.Add(new HingeJoint { connectedBody = links[i + 1], connectedAnchor = new(-0.2f, 0) })).ToList();
        var backing = links[^1].Object.Add(new RopeJoint { maxLength = 1.6f });
        // The wait must run out: in five seconds no link may get more than 0.1 beyond the rope's
        // length of 1.6.
        Assert.False(Drive.Until(() => links.Exists(link => link.Position.Length() > 1.7f), 5));
        // Hinge 3 joins links 3 and 4. The long joint has to go too, since it would still bear the
        // load. Link 3 stays within its three spans of 0.2.
        hinges[3].Enabled = backing.Enabled = false;
        Drive.Seconds(2);
        Assert.True(links[4].Position.Y < -8 && links[3].Position.Length() < 0.65f);
    }

    [Fact]
    public void EffectorsPushAndConveyWhileEnabled()
    {
        var belt = Floor("SurfaceEffector: {speed: 2, enabled: false}");
        var crate = Crate(0, 0.25f);
        var puff = Spawn("{at: [0, 5], Body: {gravityScale: 0}, CircleCollider: {radius: 0.1}}");
        var fan = Spawn(
            "{at: [1, 5], CircleCollider: {radius: 3, isTrigger: true}, PointEffector: {force: 4, enabled: false}}");
        // With both effectors off nothing may move sideways, so the speeds measured later come
        // from switching them on.
        Drive.Seconds(1);
        Assert.Equal((0, 0), (MathF.Round(crate.Position.X, 2), puff.Position.X));
        belt.Get<SurfaceEffector>()!.Enabled = fan.Get<PointEffector>()!.Enabled = true;
        Drive.Seconds(1);
        Assert.Equal(2, crate.Get<Body>()!.Velocity.X, 0.05f);
        Assert.Equal(-4, puff.Get<Body>()!.Velocity.X, 0.2f);
    }

    [Fact]
    public void DropsNeitherTunnelAPinNorLeakWhenSqueezed()
    {
        var drops = Pour();
        var pin = Spawn(
            "{at: [0, 4.2], layer: Key, Body: {type: Kinematic}, BoxCollider: {size: [1, 0.1], friction: 0}}");
        // At 25 a second a drop covers about 0.42 in a tick, four times the thickness of the pin
        // that closes the neck.
        drops.ForEach(drop => drop.Get<Body>()!.Velocity = new Vector2(3, -25));
        Drive.Seconds(3);
        Assert.All(drops, drop => Assert.True(drop.Position.Y > 4.2f));

        // Forty steps draw the pin 4 to the right and open the neck, and the eight seconds after
        // that let the drops run down.
        Move(pin, new Vector2(0.1f, 0), 40);
        Drive.Seconds(8);
        var press = Spawn("{at: [-3, 0.9], layer: Key, Body: {type: Kinematic}, BoxCollider: {size: [3, 2]}}");
        // The press starts with its face at the left wall and advances 2.9, which leaves a gap of
        // 0.1 in a chamber 3 wide. The drops have to escape upward and not through the outline.
        Move(press, new Vector2(0.05f, 0), 58);
        Drive.Seconds(1);
        Assert.All(drops, drop => Assert.True(drop.Position is { X: > -1.5f and < 1.5f, Y: > 0 and < 12 }));
    }

    [Fact]
    public void ARunRepeatsBitForBitWhateverRanBeforeAndAllocatesNextToNothing()
    {
        List<Vector2> Run()
        {
            var drops = Pour();
            Drive.Seconds(4);
            // Measured after four seconds, when buffers have had time to grow. The limit is an
            // average of 2048 bytes a tick.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Drive.Ticks(100);
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 2048);
            var places = drops.ConvertAll(drop => drop.Position);
            // The tick carries out the destruction, so the second run begins without these
            // colliders but in a world that has already been used. The places are then compared
            // exactly, with no tolerance.
            Scenes.AllObjects().FindAll(each => each.Get<Collider>() != null).ForEach(each => each.Destroy());
            App.Tick();
            return places;
        }

        Assert.Equal(Run(), Run());
    }

    /// <summary>
    /// Fills the basin with 15 rows of 10 drops, 0.25 apart both ways from (-1.2, 7). Each row is
    /// shifted by 0.01 so that the drops don't balance in straight columns. The second 75 also get
    /// a trigger slightly wider than their solid circle.
    /// </summary>
    static List<SceneObject> Pour()
    {
        Spawn(Funnel);
        return [.. Enumerable.Range(0, 150).Select(i => Spawn($$"""
            {at: [{{-1.2f + i % 10 * 0.25f + i / 10 * 0.01f}}, {{7 + i / 10 * 0.25f}}],
             layer: {{(i < 75 ? "Water" : "Lava")}},
             Body: {mass: 0.1, freezeRotation: true}, CircleCollider: {radius: 0.09, friction: 0},
             {{(i < 75 ? "" : "CircleCollider#heat: {radius: 0.11, isTrigger: true}")}} }
            """))];
    }
}
