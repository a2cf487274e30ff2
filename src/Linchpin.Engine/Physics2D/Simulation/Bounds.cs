/*
 * Compares upright boxes so that costlier tests run only on things that are near.
 */
namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>An upright box around something, for cheap rejection.</summary>
readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inside out, so that a union with it yields the other box and no ordinary box overlaps it.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public static Bounds Around(ReadOnlySpan<Vector2> points, float margin)
    {
        var (min, max) = Empty;
        foreach (var point in points)
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        return new Bounds(min - new Vector2(margin), max + new Vector2(margin));
    }

    public Bounds Union(Bounds other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    /// <summary>
    /// Covers the start, the end and the straight path between them.
    /// </summary>
    public Bounds Swept(Vector2 move) => Union(new Bounds(Min + move, Max + move));

    /// <summary>
    /// Boxes that only share an edge overlap too.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.Y <= other.Max.Y && other.Min.Y <= Max.Y && Min.X <= other.Max.X && other.Min.X <= Max.X;
}
