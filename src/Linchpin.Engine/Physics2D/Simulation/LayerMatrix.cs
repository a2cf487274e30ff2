/*
 * Turns pairs of layers from a file into two tables of masks by layer index. A pair under pass
 * does not collide, one under unwatched is not looked for, and one under unaware is neither.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>Which layers collide, and which are looked for by each other's triggers.</summary>
sealed class LayerMatrix
{
    /// <summary>
    /// Set bits are exceptions, so a layer in no pair collides with and watches all layers.
    /// </summary>
    readonly LayerMask[] passed = new LayerMask[32], unwatched = new LayerMask[32];

    LayerMatrix(Node file)
    {
        file.Allow("layers", "pass", "unaware", "unwatched");
        Mark(passed, file.Find("pass"));
        Mark(passed, file.Find("unaware"));
        Mark(unwatched, file.Find("unaware"));
        Mark(unwatched, file.Find("unwatched"));
    }

    public static LayerMatrix Load() => Assets.Cached(Layer.File, static path => new LayerMatrix(Assets.Yaml(path)));

    public LayerMask Collides(Layer layer) => ~passed[layer.Index];

    public LayerMask Watches(Layer layer) => ~unwatched[layer.Index];

    /// <summary>
    /// Marks a pair both ways, so listing it once is enough; a missing section marks nothing.
    /// </summary>
    static void Mark(LayerMask[] masks, Node? pairs)
    {
        foreach (var (key, others) in pairs?.Entries ?? [])
            foreach (var other in others.Items)
            {
                var (a, b) = (Layer.Read(key), Layer.Read(other));
                masks[a.Index] |= b;
                masks[b.Index] |= a;
            }
    }
}
