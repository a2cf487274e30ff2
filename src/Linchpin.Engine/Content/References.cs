/*
 * Resolves reference texts with a map from each object made to its blueprint, which tells the
 * files that name the object or have it as their root. Locate walks up from where the reference is
 * used, and Resolve then picks the object or a component under it by type. Add has to come first:
 * the searches index the map directly and throw if an object they ask about is missing.
 */
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Content;

/// <summary>
/// Finds the objects that a file refers to: <c>self</c>, <c>parent</c>, <c>root</c> (the file's own top object) or the
/// nearest object that the same file names, then <c>/child</c> steps, then <c>:Class</c> to choose a component.
/// </summary>
sealed class References
{
    readonly Dictionary<SceneObject, Blueprint> origins = [];

    public void Add(SceneObject made, Blueprint origin) => origins[made] = origin;

    public object Resolve(Node node, Type type, SceneObject from)
    {
        var (target, className) = Locate(node, node.Text, from);
        if (type == typeof(SceneObject))
            return target;
        return Candidates(target, className).FirstOrDefault(type.IsInstanceOfType)
            ?? throw node.Error($"{node} has no {className ?? type.Name}.");
    }

    /// <summary>An object's own components first, then its descendants'.</summary>
    public static IEnumerable<Component> Candidates(SceneObject target, string? className) =>
        target.GetAllInChildren<Component>()
            .Where(component => className == null || IsNamed(component.GetType(), className));

    public (SceneObject Target, string? ClassName) Locate(Node node, string reference, SceneObject from)
    {
        string[] parts = reference.Split(':', 2);
        string[] steps = parts[0].Split('/');
        // A null from any case, such as parent on a top object, ends in the error below. A plain
        // name is sought under the starting object, then under its parent and so on upwards, so
        // the closest enclosing match wins.
        var target = steps[0] switch
        {
            "self" or "." => from,
            "parent" or ".." => from.Parent,
            "root" => Lineage(from).FirstOrDefault(each => origins[each].RootOfFiles.Contains(node.File)),
            var name => Lineage(from)
                .Select(each => Named(each, name, node.File))
                .FirstOrDefault(found => found != null),
        } ?? throw node.Unknown("object", steps[0], NamesIn(node.File));
        // Later steps ignore which file names an object, and only .. is special here: self or root
        // would be looked up as a child's name.
        foreach (string step in steps.Skip(1))
        {
            target = (step == ".." ? target.Parent : target.Child(step))
                ?? throw node.Unknown($"child of {target.Name}", step, target.Children.Select(child => child.Name));
        }
        return (target, parts.ElementAtOrDefault(1));
    }

    /// <summary>
    /// Base classes count too: a component whose class derives from Door answers to Door.
    /// </summary>
    static bool IsNamed(Type? type, string name) => type != null && (type.Name == name || IsNamed(type.BaseType, name));

    static IEnumerable<SceneObject> Lineage(SceneObject from)
    {
        for (var each = from; each != null; each = each.Parent)
            yield return each;
    }

    IEnumerable<string> NamesIn(string file) =>
        origins.Where(each => each.Value.NamedInFiles.Contains(file)).Select(each => each.Key.Name);

    /// <summary>
    /// Searches breadth first, so a match nearer to the top beats a deeper one.
    /// </summary>
    SceneObject? Named(SceneObject top, string name, string file)
    {
        Queue<SceneObject> queue = new([top]);
        while (queue.TryDequeue(out var each))
        {
            if (each.Name == name && origins[each].NamedInFiles.Contains(file))
                return each;
            foreach (var child in each.Children)
                queue.Enqueue(child);
        }
        return null;
    }
}
