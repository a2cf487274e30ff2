using System.Runtime.InteropServices;
using Linchpin.Engine.Physics2D.Simulation;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D;

/// <summary>The physics world: its step and the questions that can be asked of it. No query allocates.</summary>
public static class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    static readonly List<Hit> Hits = [];

    /// <summary>How long the library's own share of the last step took.</summary>
    public static TimeSpan SolverTime => World.SolverTime;

    internal static World World { get; private set; } = new();

    internal static void Reset() => World = new World();

    internal static void Step(float seconds) => World.Step(seconds);

    /// <summary>Makes two colliders unaware of each other, or undoes that.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (ignore == (a.Ignored?.Contains(b) ?? false))
            return;
        foreach (var (own, other) in (ReadOnlySpan<(Collider, Collider)>)[(a, b), (b, a)])
            if (ignore)
                (own.Ignored ??= []).Add(other);
            else
                own.Ignored!.Remove(other);
        b.Reshape();
    }

    /// <summary>The nearest collider along a ray, not counting one that it starts in.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, out Hit hit,
        SceneObject? ignore = null, bool triggers = false)
    {
        RaycastAll(origin, direction, distance, mask, Hits, ignore, triggers);
        return Nearest(out hit);
    }

    /// <summary>Fills the list with every collider along a ray, nearest first.</summary>
    public static void RaycastAll(Vector2 origin, Vector2 direction, float distance, LayerMask mask, List<Hit> hits,
        SceneObject? ignore = null, bool triggers = false) =>
        Cast(new Hull([origin], 0), direction, distance, new Filter(mask, ignore, triggers), hits, null);

    /// <summary>
    /// The nearest collider along a ray each way from a point, not counting one that it starts in. It looks through the
    /// world once for both sides.
    /// </summary>
    public static (Hit? Back, Hit? Ahead) RaycastBothWays(Vector2 origin, Vector2 direction, float distance,
        LayerMask mask)
    {
        var ray = new Hull([origin], 0);
        direction = Vector2.Normalize(direction);
        Bounds back = ray.Bounds.Swept(-direction * distance), ahead = ray.Bounds.Swept(direction * distance);
        var either = back.Union(ahead);
        var filter = new Filter(mask, null, Triggers: false);
        (Hit? Back, Hit? Ahead) nearest = (null, null);
        foreach (var footprint in CollectionsMarshal.AsSpan(World.Footprints))
        {
            if (!filter.Accepts(footprint) || !footprint.Refreshed().Bounds.Overlaps(either))
                continue;
            var pieces = footprint.Pieces;
            if (footprint.Collider is not OutlineCollider && pieces.Overlaps(ray))
                continue;
            KeepNearer(ref nearest.Back, footprint, ray, back, -direction, distance);
            KeepNearer(ref nearest.Ahead, footprint, ray, ahead, direction, distance);
        }
        return nearest;
    }

    /// <summary>The first collider that an upright box runs into; one that it starts in is met at once.</summary>
    public static bool BoxCast(Vector2 centre, Vector2 size, Vector2 direction, float distance, LayerMask mask,
        out Hit hit, SceneObject? ignore = null, bool triggers = false)
    {
        var box = Box(centre, size, stackalloc Vector2[4]);
        Cast(box, direction, distance, new Filter(mask, ignore, triggers), Hits, centre);
        return Nearest(out hit);
    }

    /// <summary>The first collider that a circle meets on its way; one that it starts in is met at once.</summary>
    public static bool CircleCast(Vector2 centre, float radius, Vector2 direction, float distance, LayerMask mask,
        out Hit hit, SceneObject? ignore = null, bool triggers = false)
    {
        Cast(new Hull([centre], radius), direction, distance, new Filter(mask, ignore, triggers), Hits, centre);
        return Nearest(out hit);
    }

    /// <summary>Fills the list with the colliders, triggers included, that reach into a circle.</summary>
    public static void OverlapCircle(Vector2 centre, float radius, LayerMask mask, List<Collider> found) =>
        Overlap(new Hull([centre], radius), mask, found);

    /// <summary>Fills the list with the colliders, triggers included, that reach into an upright box.</summary>
    public static void OverlapBox(Vector2 centre, Vector2 size, LayerMask mask, List<Collider> found) =>
        Overlap(Box(centre, size, stackalloc Vector2[4]), mask, found);

    /// <summary>Fills the list with the colliders, triggers included, that cover a point.</summary>
    public static void OverlapPoint(Vector2 point, LayerMask mask, List<Collider> found) =>
        OverlapCircle(point, 0, mask, found);

    static void Overlap(Hull shape, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        var filter = new Filter(mask, null, Triggers: true);
        foreach (var footprint in CollectionsMarshal.AsSpan(World.Footprints))
            if (filter.Accepts(footprint) && footprint.Refreshed().Overlaps(shape))
                found.Add(footprint.Collider);
    }

    /// <param name="centre">Given when colliders that the shape starts in count as hits.</param>
    static void Cast(Hull shape, Vector2 direction, float distance, Filter filter, List<Hit> hits, Vector2? centre)
    {
        hits.Clear();
        direction = direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        var swept = shape.Bounds.Swept(direction * distance);
        foreach (var footprint in CollectionsMarshal.AsSpan(World.Footprints))
        {
            if (!filter.Accepts(footprint) || !footprint.Refreshed().Bounds.Overlaps(swept))
                continue;
            var pieces = footprint.Pieces;
            Hit hit;
            // An outline has no inside for a ray to start in.
            if ((centre != null || footprint.Collider is not OutlineCollider) && pieces.Overlaps(shape))
            {
                if (centre is not { } start)
                    continue;
                hit = new Hit(footprint.Collider, pieces.ClosestPoint(start) ?? start, -direction, 0);
            }
            else if (!Sweep(footprint, shape, swept, direction, distance, out hit))
                continue;
            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }

    /// <summary>Where a shape moving from outside a collider first meets it, if it does within the distance.</summary>
    static bool Sweep(Footprint footprint, Hull shape, Bounds swept, Vector2 direction, float distance, out Hit hit)
    {
        float reached = distance;
        Vector2 point = default, normal = -direction;
        bool met = footprint.Pieces.Sweep(shape, swept, direction, ref reached, ref point, ref normal);
        hit = new Hit(footprint.Collider, point, normal, reached);
        return met;
    }

    /// <summary>Of two at the same distance, the one met first is kept, as a cast's list of hits has it.</summary>
    static void KeepNearer(ref Hit? nearest, Footprint footprint, Hull ray, Bounds swept, Vector2 direction,
        float distance)
    {
        if (Sweep(footprint, ray, swept, direction, distance, out var hit)
            && (nearest is not { } known || hit.Distance < known.Distance))
            nearest = hit;
    }

    static bool Nearest(out Hit hit)
    {
        bool any = Hits.Count > 0;
        hit = any ? Hits[0] : default;
        Hits.Clear();
        return any;
    }

    static Hull Box(Vector2 centre, Vector2 size, Span<Vector2> corners)
    {
        Vector2 low = centre - size / 2, high = centre + size / 2;
        (corners[0], corners[1], corners[2], corners[3]) = (low, new(high.X, low.Y), high, new(low.X, high.Y));
        return new Hull(corners, 0);
    }

    readonly record struct Filter(LayerMask Mask, SceneObject? Ignore, bool Triggers)
    {
        public bool Accepts(Footprint footprint) =>
            Mask.Contains(footprint.Object.Layer) && !footprint.IsRetired && footprint.Object != Ignore &&
            (Triggers || !footprint.Collider.isTrigger);
    }
}
