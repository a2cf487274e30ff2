/*
 * Merges the nodes of an object and its prefabs into one tree, then stamps scene objects out of
 * it. Expand lays down the prefab first and puts the object's own entries on top through Set,
 * which recurses into children. Build then works in passes over the result: Create makes every
 * object and component, a Binder fills the fields, and Bound is raised last. Merging changes a
 * blueprint in place, so it must be over before the blueprint is shared, as OfFile does by caching
 * it.
 */
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Content;

/// <summary>
/// An object of a scene or prefab file with all its prefabs merged in, ready to be built any number of times.
/// </summary>
public sealed class Blueprint
{
    static readonly string[] PropertyKeys = ["at", "rotation", "scale", "tag", "layer", "active"];

    readonly Dictionary<string, Node> properties = [];
    /// <summary>
    /// A list, because components are added to the object in this order; an override keeps the
    /// place of what it overrides.
    /// </summary>
    readonly List<(Node Key, Node Fields)> components = [];
    readonly List<Blueprint> children = [];
    readonly string name;

    Blueprint(string name) => this.name = name;

    /// <summary>
    /// Raised for each component once a whole build is wired, so that checks can look at what a file gave it.
    /// </summary>
    public static event Action<Component, Node>? Bound;

    /// <summary>
    /// The files that give this object as a child's key, or as their top object when it came from
    /// Of.
    /// </summary>
    internal HashSet<string> NamedInFiles { get; } = [];
    /// <summary>
    /// Grows by one file for each prefab expanded on the way, so a prefab based on another is the
    /// root of both.
    /// </summary>
    internal HashSet<string> RootOfFiles { get; } = [];

    public static Blueprint OfFile(string path) => Assets.Cached(path, static file =>
    {
        var root = Assets.Yaml(file);
        return Of(Parameters.Apply(root, root.With((string?)null)), Path.GetFileNameWithoutExtension(file));
    });

    /// <summary>The top object of a file, or of a tree that was put together in a file's name.</summary>
    public static Blueprint Of(Node root, string name)
    {
        var blueprint = Expand(root, name, depth: 0);
        blueprint.RootOfFiles.Add(root.File);
        blueprint.NamedInFiles.Add(root.File);
        return blueprint;
    }

    /// <summary>Makes the objects, wired but not yet alive. A partial build lets required fields stay unset.</summary>
    public SceneObject Build(bool isPartial = false)
    {
        // Each build has its own references, so its components are wired to its own objects. Every
        // object exists before any field is read, which lets a field refer to something further
        // down the file.
        var references = new References();
        List<(Component Component, Node Fields)> made = [];
        var root = Create(references, made);
        foreach (var (component, fields) in made)
            new Binder { References = references, Owner = component, IsPartial = isPartial }.Fill(component, fields);
        // A loop of its own, so that a handler finds the other components filled too.
        foreach (var (component, fields) in made)
            Bound?.Invoke(component, fields);
        return root;
    }

    static Blueprint Expand(Node node, string name, int depth)
    {
        // Depth grows with each prefab entered, not with plain children. Without the limit a
        // prefab that contains itself would recurse until the stack ran out.
        if (depth > 32)
            throw node.Error("These prefabs contain each other.");
        var blueprint = new Blueprint(name);
        var entries = node.Entries.Where(entry => !entry.Key.Is("prefab")).ToList();
        if (node.Find("prefab") is { IsEmpty: false } reference)
        {
            var file = reference.Blame(() => Assets.Yaml(Prefab.PathOf(reference.Text)));
            var parameters = file.Find("params");
            // An entry is an argument if the prefab declares it or if it is no key of an object.
            // With a declared "size", { size: 2, at: [1, 0] } passes size to the prefab and keeps
            // at as an override.
            var arguments = entries.FindAll(entry => parameters?.Find(entry.Key.Text) != null || !IsOwn(entry.Key));
            // Expanded afresh instead of taken from OfFile, since the arguments differ by use and
            // the overrides below would alter the cached blueprint.
            blueprint = Expand(Parameters.Apply(file, node.With(arguments)), name, depth + 1);
            blueprint.RootOfFiles.Add(file.File);
            entries.RemoveAll(arguments.Contains);
        }
        foreach (var (key, value) in entries)
            blueprint.Set(key, value, depth);
        return blueprint;
    }

    /// <summary>
    /// A capital from A to Z marks a component; whether such a type exists is settled only in
    /// Create.
    /// </summary>
    static bool IsOwn(Node key) =>
        key.Is("children") || PropertyKeys.Contains(key.Text) || key.Text is [>= 'A' and <= 'Z', ..];

    void Set(Node key, Node value, int depth)
    {
        if (!IsOwn(key))
            throw key.Error(
                $"{key} is neither a parameter of the prefab nor one of {string.Join(", ", PropertyKeys)}, children.");
        if (key.Is("children"))
        {
            foreach (var (childName, child) in value.Entries)
                SetChild(childName, child, depth);
        }
        else if (!PropertyKeys.Contains(key.Text))
            SetComponent(key, value);
        else if (!value.IsEmpty)
            properties[key.Text] = value;
    }

    void SetComponent(Node key, Node fields)
    {
        int index = components.FindIndex(each => each.Key.Is(key.Text));
        // Removes what a prefab brought. Naming the component again later starts from nothing, at
        // the end of the list.
        if (fields.Is("none"))
            components.RemoveAll(each => each.Key.Is(key.Text));
        else if (index < 0)
            components.Add((key, fields));
        else
            components[index] = (key, fields.Over(components[index].Fields));
    }

    void SetChild(Node key, Node node, int depth)
    {
        int index = children.FindIndex(each => each.name == key.Text);
        if (node.Is("none"))
        {
            children.RemoveAll(each => each.name == key.Text);
            return;
        }
        if (index < 0)
        {
            index = children.Count;
            children.Add(Expand(node, key.Text, depth));
        }
        else if (node.Find("prefab") != null)
        {
            var replacement = Expand(node, key.Text, depth);
            replacement.NamedInFiles.UnionWith(children[index].NamedInFiles);
            children[index] = replacement;
        }
        else
        {
            foreach (var entry in node.Entries)
                children[index].Set(entry.Key, entry.Value, depth);
        }
        children[index].NamedInFiles.Add(key.File);
    }

    SceneObject Create(References references, List<(Component, Node)> made)
    {
        var created = new SceneObject(name);
        references.Add(created, this);
        foreach (var (key, value) in properties)
        {
            // The keys come from PropertyKeys, so a new property needs an entry there and a case
            // here.
            switch (key)
            {
                case "at": created.LocalPosition = value.As<Vector2>(); break;
                case "rotation": created.LocalRotation = value.Number; break;
                case "scale": created.Scale = value.As<Vector2>(); break;
                case "tag": created.Tag = value.Text; break;
                case "layer": created.Layer = Layer.Read(value); break;
                case "active": created.SetActive(value.As<bool>()); break;
            }
        }
        // Components are only created here, with their fields noted for Build. A parent's come
        // before its children's, which is also the order of filling.
        foreach (var (key, fields) in components)
            made.Add((created.Add((Component)Activator.CreateInstance(ComponentTypes.Read(key))!), fields));
        foreach (var child in children)
            child.Create(references, made).Enter(created);
        return created;
    }
}
