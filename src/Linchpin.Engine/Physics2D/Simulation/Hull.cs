/*
 * Measures how far apart two convex shapes are, where one lies nearest to a point, and when a
 * moving one first meets another. The corners form a core and the radius is applied on top, so
 * circles, capsules and polygons share the same formulas. Gaps come from side normals and corner
 * distances, sweeps from rays between the corners of one hull and the grown outline of the other.
 * The points are borrowed, not copied, and at least one is needed.
 */
namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>
/// A convex outline grown by a radius. One point makes a circle, two an edge or a capsule, and more a polygon, in
/// either winding. Every collider and every query shape is made of these.
/// </summary>
readonly ref struct Hull(ReadOnlySpan<Vector2> points, float radius)
{
    const float Tiny = 1e-4f;

    readonly ReadOnlySpan<Vector2> points = points;
    readonly float radius = radius;

    public Bounds Bounds => Bounds.Around(points, radius);

    /// <summary>The gap between two hulls, negative when they overlap.</summary>
    public float GapTo(Hull other)
    {
        float radii = radius + other.radius;
        // Lone points have no sides to separate along, so their distance is the whole answer.
        if (points.Length == 1 && other.points.Length == 1)
            return Vector2.Distance(points[0], other.points[0]) - radii;
        float apart = MathF.Max(SeparationFrom(other), other.SeparationFrom(this));
        // Side normals give the depth of an overlap but understate a diagonal gap: unit squares
        // whose nearest corners are (1, 1) and (2, 2) are 1 apart by normals, 1.41 by corners. So
        // corner distances take over unless the cores overlap.
        return (apart < -Tiny ? apart : MathF.Min(DistanceToCornersOf(other), other.DistanceToCornersOf(this))) - radii;
    }

    public Vector2 ClosestPoint(Vector2 to)
    {
        // A covered point is its own answer; past this test the point is off the outline, so the
        // direction to it can be normalized.
        if (GapTo(new Hull([to], 0)) <= 0)
            return to;
        var nearest = NearestOnOutline(to);
        return nearest + Vector2.Normalize(to - nearest) * radius;
    }

    /// <summary>
    /// Moves this hull along a unit direction and, when it meets the target within <paramref name="distance"/>,
    /// shortens the distance to that. The two must start apart.
    /// </summary>
    public bool Sweep(Vector2 direction, Hull target, ref float distance, ref Vector2 point, ref Vector2 normal)
    {
        // Convex shapes first meet corner on side, so rays from the corners of each cover every case.
        bool met = false;
        float radii = radius + target.radius;
        foreach (var corner in points)
            if (target.Ray(corner, direction, radii, ref distance, ref normal))
                (met, point) = (true, corner + direction * distance - normal * radius);
        if (points.Length == 1)
            return met;
        // These rays run backwards from the target, so the normal found points out of this hull
        // and is flipped to point out of the target, as in the first pass.
        foreach (var corner in target.points)
            if (Ray(corner, -direction, radii, ref distance, ref normal))
                (met, point, normal) = (true, corner - normal * target.radius, -normal);
        return met;
    }

    bool Ray(Vector2 origin, Vector2 direction, float grownBy, ref float distance, ref Vector2 normal)
    {
        bool met = false;
        for (int i = 0; i < points.Length; i++)
        {
            var from = origin - points[i];
            float toward = -Vector2.Dot(from, direction);
            float chord = grownBy * grownBy - (from + direction * toward).LengthSquared();
            // The ray enters a corner's circle half a chord before its closest approach: dead
            // ahead at 5 with radius 1, it hits at 4.
            if (grownBy > 0 && toward > 0 && chord > 0 && toward - MathF.Sqrt(chord) < distance)
            {
                distance = MathF.Max(0, toward - MathF.Sqrt(chord));
                (met, normal) = (true, Vector2.Normalize(from + direction * distance));
            }
            if (points.Length == 1)
                break;

            var side = Side(i);
            var outward = Outward(i);
            float closing = -Vector2.Dot(direction, outward);
            float travel = (Vector2.Dot(from, outward) - grownBy) / closing;
            // Rejects sides parallel to the ray or met from behind, along with the infinity or NaN
            // that a zero closing gives.
            if (closing <= Tiny || !(travel >= -Tiny && travel < distance))
                continue;
            float along = Vector2.Dot(from + direction * travel, side) / side.LengthSquared();
            if (along is >= -Tiny and <= 1 + Tiny)
                (met, distance, normal) = (true, MathF.Max(0, travel), outward);
        }
        return met;
    }

    /// <summary>
    /// Takes, for each side, how far the other's nearest corner lies beyond it, and keeps the
    /// greatest. A lone point has no sides and gives the lowest float, which leaves the answer to
    /// the other hull.
    /// </summary>
    float SeparationFrom(Hull other)
    {
        float widest = float.MinValue;
        for (int i = 0; points.Length > 1 && i < points.Length; i++)
        {
            var outward = Outward(i);
            float least = float.MaxValue;
            foreach (var corner in other.points)
                least = MathF.Min(least, Vector2.Dot(corner - points[i], outward));
            widest = MathF.Max(widest, least);
        }
        return widest;
    }

    float DistanceToCornersOf(Hull other)
    {
        float least = float.MaxValue;
        foreach (var corner in other.points)
            least = MathF.Min(least, Vector2.Distance(corner, NearestOnOutline(corner)));
        return least;
    }

    Vector2 NearestOnOutline(Vector2 to)
    {
        var nearest = points[0];
        for (int i = 0; points.Length > 1 && i < points.Length; i++)
        {
            var side = Side(i);
            float along = Math.Clamp(Vector2.Dot(to - points[i], side) / side.LengthSquared(), 0, 1);
            var candidate = points[i] + side * along;
            if (Vector2.DistanceSquared(to, candidate) < Vector2.DistanceSquared(to, nearest))
                nearest = candidate;
        }
        return nearest;
    }

    Vector2 Side(int i) => points[i + 1 == points.Length ? 0 : i + 1] - points[i];

    Vector2 Outward(int i)
    {
        var side = Side(i);
        var right = Vector2.Normalize(new Vector2(side.Y, -side.X));
        // The corner after a side should lie inward. For (0, 0), (0, 1), (1, 1) the right is (1,
        // 0) and the dot product 1, so the normal flips to (-1, 0). Two points need no flip: their
        // two sides face opposite ways.
        bool clockwise = points.Length > 2 && Vector2.Dot(right, points[(i + 2) % points.Length] - points[i]) > 0;
        return clockwise ? -right : right;
    }
}
