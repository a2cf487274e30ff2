using System.Collections;
using Linchpin.Engine.Content;

namespace Linchpin.Game.Levels.Layouts;

/// <summary>
/// A map of a scene file that code writes. Errors in it are blamed on the level's line that it stands for.
/// </summary>
sealed class Draft(Node place) : IEnumerable
{
    readonly List<(Node Key, Node Value)> entries = [];

    public Node Node => place.With(entries);

    /// <summary>Sets a key, in place of what it had; null leaves it as it is.</summary>
    public void Add(string key, object? value)
    {
        if (value != null)
            Add([(place.With(key), ToNode(value))]);
    }

    public void Add(IEnumerable<(Node Key, Node Value)> more)
    {
        foreach (var entry in more)
        {
            entries.RemoveAll(old => old.Key.Is(entry.Key.Text));
            entries.Add(entry);
        }
    }

    public IEnumerator GetEnumerator() => entries.GetEnumerator();

    Node ToNode(object value) => value switch
    {
        Node node => node,
        Draft draft => draft.Node,
        Vector2 vector => place.With(vector),
        float number => place.With(number),
        IEnumerable items and not string => place.With(items.Cast<object>().Select(ToNode)),
        _ => place.With(value.ToString()),
    };
}
