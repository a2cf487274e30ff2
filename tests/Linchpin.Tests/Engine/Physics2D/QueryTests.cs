/*
 * Asks rays, shape casts and overlaps about one fixed scene. The constructor lines up a circle, a
 * trigger, a capsule and a box turned by 45 degrees along the x axis, inside a square outline that
 * reaches 9 each way. Layer names tell the shapes apart in the results. The two lists are handed
 * to the queries to be filled, which is also how the allocation test can expect no garbage.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Tests.Engine.Physics2D;

public sealed class QueryTests : PhysicsTest
{
    readonly List<Hit> hits = [];
    readonly List<Collider> found = [];

    public QueryTests()
    {
        Spawn("{layer: Ground, OutlineCollider: {loops: [[[-9, -9], [9, -9], [9, 9], [-9, 9]]]}}");
        // Turned by 45 degrees, the unit box points a corner at the origin, at 6 - 0.707 = 5.293.
        Spawn("{at: [6, 0], rotation: 45, scale: [-1, 1], layer: Key, BoxCollider: {}}");
        Spawn("{at: [2, 0], layer: Sensor, BoxCollider: {isTrigger: true}}");
        Spawn("{at: [4, 0], layer: Enemy, CapsuleCollider: {size: [0.5, 2]}}");
        Spawn("{layer: Player, CircleCollider: {}}");
    }

    [Fact]
    public void ARaySkipsItsStartAndTriggersAndListsHitsNearestFirst()
    {
        // The direction is 5 long, but distances must come out in world units: the capsule's side
        // is at 4 - 0.25 = 3.75. The circle around the origin and the trigger at 2 must both be
        // missing.
        Physics.RaycastAll(Vector2.Zero, new Vector2(5, 0), 20, LayerMask.All, hits);
        Assert.Equal(["Enemy 3.75", "Key 5.29", "Ground 9.00"],
            hits.Select(hit => $"{hit.Object.Layer} {hit.Distance:F2}"));
        Assert.Equal((new Vector2(3.75f, 0), -Vector2.UnitX), (hits[0].Point, hits[0].Normal));

        Assert.True(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 2, LayerMask.All, out _, triggers: true));
        // The reach of 5.2 ends just short of the corner at 5.293. The ray after it has no
        // direction and must hit nothing.
        Assert.False(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 5.2f, LayerMask.Of("Key"), out _));
        Assert.False(Physics.Raycast(Vector2.Zero, Vector2.Zero, 20, LayerMask.All, out _));
        // No tick follows the move, so the query itself has to notice the new place.
        hits[0].Object.Position = new Vector2(4, 5);
        Assert.False(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20, LayerMask.Of("Enemy"), out _));
    }

    [Theory]
    [InlineData(0, 0, 1, 0, "")]
    [InlineData(5, 0.5f, 1, 0, "")]
    [InlineData(-3, 0, 1, 1, "")]
    [InlineData(4, 0, 1, 0, "Key Ground")]
    [InlineData(7.5f, -2, -1, 0.5f, "Enemy Ground")]
    public void ALookBothWaysMeetsWhatTwoRaysMeet(float x, float y, float dx, float dy, string layers)
    {
        var (origin, direction) = (new Vector2(x, y), new Vector2(dx, dy));
        // No names means all layers. Each row's mask includes Ground, whose outline surrounds the
        // scene, so both sides must meet something.
        var mask = layers == "" ? LayerMask.All : LayerMask.Of(layers.Split(' '));
        var (back, ahead) = Physics.RaycastBothWays(origin, direction, 20, mask);
        Assert.True(back != null && ahead != null);
        foreach (var (side, seen) in (ReadOnlySpan<(Vector2, Hit?)>)[(-direction, back), (direction, ahead)])
        {
            // Two single rays give the expected hits, first against the direction and then along
            // it. Their distances count from the origin on both sides.
            Hit? expected = Physics.Raycast(origin, side, 20, mask, out var hit) ? hit : null;
            Assert.Equal(expected, seen);
        }
    }

    [Fact]
    public void ShapeCastsReportWhatTheyStartInAndMeetCorners()
    {
        // Unlike a ray, a shape reports what it already overlaps, at distance 0.
        Assert.True(Physics.BoxCast(Vector2.Zero, Vector2.One, Vector2.UnitX, 9, LayerMask.All, out var hit));
        Assert.Equal(("Player", 0), (hit.Object.Layer.Name, hit.Distance));
        Assert.True(Physics.BoxCast(Vector2.Zero, Vector2.One, Vector2.UnitX, 9, LayerMask.Of("Key"), out hit));
        // The box's front is 0.5 ahead of its centre, so it meets the corner after 5.293 - 0.5 =
        // 4.793.
        Assert.Equal(4.793f, hit.Distance, 0.001f);
        Assert.True(Physics.CircleCast(new Vector2(4, 4), 1, -Vector2.UnitY, 9, LayerMask.Of("Enemy"), out hit));
        // The capsule's top is at y 1. A circle of radius 1 coming down from y 4 touches it with
        // its centre at 2, after a distance of 2.
        Assert.Equal((2, new Vector2(4, 1)), (hit.Distance, hit.Point));
    }

    [Theory]
    [InlineData(6.5f, 0.5f, 0, "")]
    [InlineData(6.5f, 0.1f, 0, "Key")]
    [InlineData(0.45f, 0.45f, 0.1f, "")]
    [InlineData(3, 0, 0.8f, "Sensor Enemy")]
    [InlineData(8.5f, 3, 0.6f, "Ground")]
    public void OverlapsGoByShapeNotByBounds(float x, float y, float radius, string expected)
    {
        // The first point lies within the turned box's bounds, but its offsets of 0.5 and 0.5 add
        // up to 1, more than the 0.707 its sides allow. With 0.5 and 0.1 it is inside. The row at
        // x 3 shows that overlaps include triggers.
        Physics.OverlapCircle(new Vector2(x, y), radius, LayerMask.All, found);
        Assert.Equal(expected, string.Join(' ', found.Select(collider => collider.Object.Layer)));
    }

    [Fact]
    public void QueriesAllocateNothing()
    {
        long before = 0;
        for (int round = 0; round < 2; round++)
        {
            // Taken anew in each round, so only the second counts. The first lets the lists grow
            // and the code warm up.
            before = GC.GetAllocatedBytesForCurrentThread();
            Physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 20, LayerMask.All, hits);
            Physics.BoxCast(new Vector2(1, 0), Vector2.One / 2, Vector2.UnitX, 9, LayerMask.All, out _);
            Physics.OverlapBox(new Vector2(3, 0), new Vector2(2, 1), LayerMask.All, found);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Two after two rounds means that a query replaces the list's contents and doesn't add to
        // them.
        Assert.Equal(2, found.Count);
    }
}
