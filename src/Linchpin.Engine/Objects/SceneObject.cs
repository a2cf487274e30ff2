using Linchpin.Engine.Drawing;
using Linchpin.Engine.Widgets;

namespace Linchpin.Engine.Objects;

/// <summary>A named place in a scene's tree that carries components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    /// <summary>
    /// Makes an object that is in no scene yet: nothing on it runs until it <see cref="Enter"/>s one.
    /// </summary>
    public SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            Touch();
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene? Scene => Parent?.Scene ?? RootOf;

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Whether one of its components draws its descendants, and what shares its object: the stage asks it of every
    /// renderer's ancestors in every frame.
    /// </summary>
    internal bool DrawsGroup => groupRenderers > 0;

    int groupRenderers;

    /// <summary>
    /// The first widget, stack and widget group among its components. Layout and painting ask for them on every
    /// member in every tick and frame, and a look through the components costs a type check for each.
    /// </summary>
    internal Widget? Widget { get; private set; }

    /// <inheritdoc cref="Widget"/>
    internal Stack? Stack { get; private set; }

    /// <inheritdoc cref="Widget"/>
    internal WidgetGroup? Group { get; private set; }

    /// <summary>It, or an ancestor, will be destroyed at the end of this tick.</summary>
    public bool IsDoomed
    {
        get => field || Parent?.IsDoomed == true;
        private set;
    }

    Scene? RootOf { get; set; }

    /// <summary>Makes an empty object under a parent, or else in the main scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>
    /// Puts this object under a parent, or else into the main scene, and brings its components to life.
    /// </summary>
    public SceneObject Enter(SceneObject? parent = null)
    {
        Attach(parent, Scenes.Main);
        return this;
    }

    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        if (keepPlace)
            PlaceUnder(parent, position, rotation, scale);
        Attach(parent, Scene ?? Scenes.Main);
    }

    /// <summary>Moves this object among its siblings; on a screen, later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Makes this a root object that no scene load destroys.</summary>
    public void KeepAcrossScenes()
    {
        PlaceUnder(null, Position, Rotation, WorldScale);
        Attach(null, Scenes.Persistent);
    }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Destroys this object and its descendants at the end of the tick.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Lifecycle.Doom(this);
    }

    public void DestroyAfter(float seconds) => Add<Lifetime>().After(seconds, Destroy);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        Widget ??= component as Widget;
        Stack ??= component as Stack;
        Group ??= component as WidgetGroup;
        if (component is Renderer { DrawsDescendants: true })
            groupRenderers++;
        component.Create();
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>Looks on this object, then up through its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then down through its descendants, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>() => Tree().SelectMany(member => member.GetAll<T>());

    /// <summary>The descendant at a path of names such as "panel/title", or null.</summary>
    public SceneObject? Child(string path) => path.Split('/')
        .Aggregate((SceneObject?)this, (parent, name) => parent?.children.Find(child => child.Name == name));

    /// <summary>This object and its descendants, parents first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(this);
        return tree;

        void Collect(SceneObject member)
        {
            tree.Add(member);
            member.children.ForEach(Collect);
        }
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Attach(SceneObject? parent, Scene scene)
    {
        Detach();
        Parent = parent;
        RootOf = parent == null ? scene : null;
        (parent?.children ?? scene.RootList).Add(this);
        Touch();
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        foreach (var component in GetAllInChildren<Component>().ToList())
            component.End();
        Detach();
        Forget();
    }

    /// <summary>Marks the tree as destroyed without a call to its components.</summary>
    internal void Forget()
    {
        foreach (var member in Tree())
        {
            (member.IsDestroyed, member.IsActiveInScene) = (true, false);
            member.components.ForEach(component => component.IsDestroyed = true);
        }
    }

    internal void RemoveNow(Component component)
    {
        component.End();
        if (components.Remove(component) && component is Renderer { DrawsDescendants: true })
            groupRenderers--;
        if (component == Widget)
            Widget = Get<Widget>();
        if (component == Stack)
            Stack = Get<Stack>();
        if (component == Group)
            Group = Get<WidgetGroup>();
    }

    void Detach() => (Parent?.children ?? RootOf?.RootList)?.Remove(this);

    bool ShouldBeActive() => IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? RootOf != null);

    void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
            return;
        List<Component> affected = [];
        foreach (var member in Tree())
        {
            member.IsActiveInScene = member.ShouldBeActive();
            affected.AddRange(member.components);
        }
        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.Refresh());
    }

    /// <summary>Owns a delayed destruction.</summary>
    sealed class Lifetime : Component;
}
