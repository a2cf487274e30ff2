namespace Linchpin.Engine.Objects;

/// <summary>The objects that are loaded, and later destroyed, together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>A load that has been asked for. It happens at the start of the next tick.</summary>
public sealed class SceneLoad(string name, bool isAdditive)
{
    public string Name => name;
    public bool IsAdditive => isAdditive;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0;
}
