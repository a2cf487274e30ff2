using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Levels.Themes;

/// <summary>Where a prop goes. On the right-hand side and foot it is mirrored.</summary>
public enum Spot { Room, Ceiling, Wall, Side, Roof, Peak, Foot }

/// <summary>A decoration that finds its own places: a drawing, or an object for one that moves or shines.</summary>
public sealed class Prop : IReadable<Prop>
{
    static readonly string[] OwnKeys = [nameof(art), nameof(on), nameof(radius), nameof(most)];

    public Sprite? art;
    public Spot on;

    /// <summary>The space that it needs around its origin.</summary>
    public float radius = 0.3f;

    public int most = 2;

    /// <summary>What its other keys describe, such as a prefab with its parameters.</summary>
    public Blueprint? Living { get; private set; }

    public static Prop Read(Node node)
    {
        var isOwn = node.Entries.ToLookup(entry => OwnKeys.Contains(entry.Key.Text));
        var prop = new Prop { Living = isOwn[false].Any() ? Blueprint.Of(node.With(isOwn[false]), "prop") : null };
        new Binder().Fill(prop, node.With(isOwn[true]));
        return prop;
    }
}
