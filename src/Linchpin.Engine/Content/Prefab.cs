using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Content;

/// <summary>An object file under content/prefabs, to be spawned while the game runs.</summary>
public sealed class Prefab : IAsset<Prefab>
{
    Prefab(string name) => (Name, Blueprint) = (name, Blueprint.OfFile(PathOf(name)));

    public string Name { get; }
    public Blueprint Blueprint { get; }

    public static Prefab Load(string name) => new(name);

    /// <summary>
    /// Makes a live copy at a point of the world, or where the file puts it. <paramref name="setUp"/> runs before
    /// the creation calls.
    /// </summary>
    public SceneObject Spawn(Vector2? position = null, SceneObject? parent = null, Action<SceneObject>? setUp = null)
    {
        var made = Blueprint.Build();
        if (position is { } point)
            made.LocalPosition = parent?.ToLocal(point) ?? point;
        setUp?.Invoke(made);
        return made.Enter(parent);
    }

    /// <summary>Spawns a copy and returns one of its components.</summary>
    public T Spawn<T>(Vector2? position = null, SceneObject? parent = null) where T : class =>
        Spawn(position, parent).GetInChildren<T>()
            ?? throw new ContentException($"{PathOf(Name)} has no {typeof(T).Name}.");

    internal static string PathOf(string name) => $"prefabs/{name}.yaml";
}
