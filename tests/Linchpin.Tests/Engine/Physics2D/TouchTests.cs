/*
 * Builds small physics scenes from inline text, steps them with Drive or Move, and compares the
 * messages that a TouchLog gathered with an expected list, order included. A message is a verb and
 * the layer of the other party: solid contacts give "touch" and "part", triggers give "enter" and
 * "exit". Floor, Walker, Spawn, Move and Heard are inherited helpers. The scenes rely on exact
 * distances, so changing a size or a start position can turn an abutting pair into an overlapping
 * one.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Tests.Engine.Physics2D;

public sealed class TouchTests : PhysicsTest
{
    [Fact]
    public void AContactEntersOnceStaysWhileAsleepAndSurvivesAFlip()
    {
        var floor = Floor("TouchLog: {}");
        var walker = Walker(2, 1);
        var log = walker.Get<TouchLog>()!;
        // Two seconds let the walker land and fall asleep, so the stays counted below come from a
        // sleeping body.
        Drive.Seconds(2);
        Assert.False(walker.Get<Body>()!.IsAwake);
        int stays = log.Stays;
        Drive.Ticks(10);
        walker.FlipX();
        Drive.Ticks(10);
        // One stay for each of the ten ticks before the flip and the ten after it. A contact
        // rebuilt by the flip would show as a second "touch" in the next assertion.
        Assert.Equal(stays + 20, log.Stays);
        Assert.Equal(["touch Ground"], log.Calls);
        Assert.Equal(Vector2.UnitY, log.Last.Normal);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 0), log.Last.Point), 0.06f);

        walker.Destroy();
        Drive.Ticks(2);
        Assert.Equal(["touch Player", "part Player"], Heard(floor));
    }

    [Theory]
    [InlineData("CircleCollider: {isTrigger: true}")]
    [InlineData("BoxCollider: {}")]
    [InlineData("BoxCollider: {}, Body: {type: Kinematic}")]
    [InlineData("CapsuleCollider: {}, Body: {gravityScale: 0}")]
    public void ATriggerNoticesEveryKindOfThingAndAfreshWhenItIsReEnabled(string thing)
    {
        var zone = Spawn("{layer: Sensor, BoxCollider: {isTrigger: true}, TouchLog: {}}");
        var visitor = Spawn($"{{at: [-2, 0], layer: Item, TouchLog: {{}}, {thing}}}");
        // Twenty steps of 0.1 carry the visitor from x = -2 to 0, onto the zone; the second run
        // carries it off the other side.
        Move(visitor, new Vector2(0.1f, 0), 20);
        // No tick runs between the two assignments, yet both sides must hear an exit and a second
        // enter, so comparing overlaps only from tick to tick would miss the change.
        visitor.Get<Collider>()!.Enabled = false;
        visitor.Get<Collider>()!.Enabled = true;
        Move(visitor, new Vector2(0.1f, 0), 20);
        Assert.Equal(["enter Item", "exit Item", "enter Item", "exit Item"], Heard(zone));
        Assert.Equal(["enter Sensor", "exit Sensor", "enter Sensor", "exit Sensor"], Heard(visitor));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("reshaped")]
    public void AZoneOverSceneryFindsItGoneOnceItMovesOrShrinks(string change)
    {
        var zone = Spawn("{layer: Sensor, BoxCollider: {isTrigger: true}, TouchLog: {}}");
        // A diamond whose corner covers the zone's, and whose box still does after the change.
        var wall = Spawn("{at: [0.8, 0.8], rotation: 45, BoxCollider: {}}");
        Drive.Ticks(3);
        if (change == "moved")
            wall.Position += new Vector2(0.3f, 0.3f);
        else
        {
            // With unit boxes, the near face of the diamond lies 1.13 - 0.5 = 0.63 from the
            // origin, inside the zone's corner at 0.71. Halving the size moves the face to 0.88,
            // clear of the corner.
            wall.Get<BoxCollider>()!.size = new Vector2(0.5f, 0.5f);
            wall.Get<Collider>()!.Reshape();
        }
        Drive.Ticks(3);
        Assert.Equal(["enter Default", "exit Default"], Heard(zone));
    }

    [Fact]
    public void APinIsToldOfAPinThatItRunsIntoButNotOfOneItAbuts()
    {
        const string Pin = "layer: Key, Body: {type: Kinematic}, BoxCollider: {size: [2, 0.2]}, TouchLog: {}";
        // The moving pin ends at x = 1, and the turned one is 0.2 thick about x = 1.1, so its near
        // side is also at 1. They abut without overlapping until two steps of 0.05 push one into
        // the other.
        var (moving, still) = (Spawn($"{{{Pin}}}"), Spawn($"{{at: [1.1, 0], rotation: 90, {Pin}}}"));
        Drive.Ticks(5);
        Assert.Empty(Heard(moving));
        Move(moving, new Vector2(0.05f, 0), 2);
        Assert.Equal(["touch Key", "touch Key"], [.. Heard(moving), .. Heard(still)]);
    }

    [Fact]
    public void ADropDestroyedByOneMeetingHasNoSecond()
    {
        var lava = Spawn("{layer: Lava, CircleCollider: {isTrigger: true}, TouchLog: {}}");
        // The lava overlaps both waters from the start, so the first meeting destroys it while the
        // second is still due in the same tick.
        lava.Get<TouchLog>()!.Entered = _ => lava.Destroy();
        var waters = Enumerable.Range(0, 2)
            .Select(_ => Spawn("{layer: Water, CircleCollider: {}, TouchLog: {}}")).ToList();
        App.Tick();
        Assert.Equal([1, 0], waters.Select(water => Heard(water).Count));
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("pair")]
    [InlineData("effector")]
    public void AFilterTakesEffectLiveAndCanBeUndone(string kind)
    {
        Floor();
        var shelf = Spawn("{at: [0, 2], layer: Stone, BoxCollider: {size: [2, 0.2]}}");
        var walker = Walker(0, 2.1f);
        void Filter(bool on)
        {
            // All three filters must let the walker through the shelf but not through the floor,
            // and must stop doing so when turned off.
            if (kind == "layer")
                walker.Layer = Layer.Named(on ? "KillAll" : "Player");
            else if (kind == "pair")
                Physics.IgnoreCollision(walker.Get<Collider>()!, shelf.Get<Collider>()!, on);
            else
                walker.Get<PlatformEffector>()!.useColliderMask = on;
        }

        Drive.Seconds(1);
        Filter(true);
        Drive.Seconds(2);
        Assert.Equal(0, walker.Position.Y, 0.02f);
        Filter(false);
        walker.Position = new Vector2(0, 3);
        Drive.Seconds(1);
        // The walker rests on the shelf, drops to the floor when the filter goes on, loses the
        // floor when it is lifted to y = 3, and lands on the shelf again once the filter is off.
        Assert.Equal(["touch Stone", "part Stone", "touch Ground", "part Ground", "touch Stone"], Heard(walker));
    }

    [Fact]
    public void LayersThatPassThroughEachOtherStillTripTriggers()
    {
        // The smoke has a solid circle and a trigger circle. With no floor the walker falls
        // through both, and only the trigger may be heard: a "touch" would mean the layers
        // collide.
        var smoke = Spawn("{at: [0, -1], layer: Smoke, CircleCollider: {}, CircleCollider#fume: {isTrigger: true}}");
        var walker = Walker(smoke.Position.X, 0);
        Drive.Seconds(1.5f);
        Assert.Equal(["enter Smoke", "exit Smoke"], Heard(walker));
    }

    [Fact]
    public void AWalkerWhoPressesAgainstAShaftFallsPastItsLip()
    {
        Spawn("""
            {layer: Ground, OutlineCollider: {loops:
              [[[-1, 0], [1, 0], [1, 2.7], [0.6, 2.98], [0.5, 3], [0.5, 9], [-0.5, 9], [-0.5, 3], [-0.8, 3],
                [-1, 2.9]]]}}
            """);
        // The starts alternate between the two walls and rise by 0.037, so the walkers reach the
        // lip at y = 3 at varying points of a step. Those that get past it land on the chamber
        // floor at y = 0.
        for (int i = 0; i < 24; i++)
        {
            var walker = Walker(i % 2 == 0 ? 0.25f : -0.25f, 3 + i * 0.037f);
            Move(walker, new Vector2(i % 2 == 0 ? 0.05f : -0.05f, 0), 120);
            Assert.True(walker.Position.Y < 0.1f, $"start {i} hangs at {walker.Position}");
            walker.Destroy();
        }
    }
}
