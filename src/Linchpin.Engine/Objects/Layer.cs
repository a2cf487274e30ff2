/*
 * Maps layer names from a content table to indexes, and sets of layers to the bits of one number.
 * Layer looks names up in the table's order, and LayerMask turns each index into a bit, so
 * reordering the table changes what a stored index or mask means.
 */
using Linchpin.Engine.Content;

namespace Linchpin.Engine.Objects;

/// <summary>One of the layers that content/tables/layers.yaml names. The first is every object's default.</summary>
public readonly record struct Layer(int Index) : IReadable<Layer>
{
    public const string File = "tables/layers.yaml";

    /// <summary>
    /// Read from the table on first use and then kept.
    /// </summary>
    public static IReadOnlyList<string> Names =>
        field ??= [.. Assets.Yaml(File)["layers"].Items.Select(item => item.Text)];

    public string Name => Names[Index];

    public static Layer Named(string name) =>
        Find(name) ?? throw new ContentException($"There is no layer \"{name}\".");

    public static Layer Read(Node node) => Find(node.Text) ?? throw node.Unknown("layer", node.Text, Names);

    public override string ToString() => Name;

    static Layer? Find(string name)
    {
        for (int i = 0; i < Names.Count; i++)
        {
            if (Names[i] == name)
                return new Layer(i);
        }
        return null;
    }
}

/// <summary>A set of layers; in content a list of their names, or <c>all</c>.</summary>
public readonly record struct LayerMask(uint Bits) : IReadable<LayerMask>
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// A shift of a uint uses only the low five bits of the index, so layers stay distinct only for
    /// indexes 0 to 31.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params string[] names) =>
        names.Aggregate(None, (mask, name) => mask | Layer.Named(name));

    /// <summary>
    /// An empty list gives None, and an unknown name throws.
    /// </summary>
    public static LayerMask Read(Node node) =>
        node.Is("all") ? All : node.Items.Aggregate(None, (mask, item) => mask | Layer.Read(item));

    /// <summary>
    /// A mask of layers 0 and 2 has bits 1 + 4 = 5; layer 1 tests 5 &amp; 2, which is 0.
    /// </summary>
    public bool Contains(Layer layer) => (Bits & 1u << layer.Index) != 0;
}
