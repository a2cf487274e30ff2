using Linchpin.Engine.Content;

namespace Linchpin.Engine.Objects;

/// <summary>Knows some scenes by name and builds them.</summary>
public interface ISceneSource
{
    bool Has(string name);

    /// <summary>The scene's root object, complete but not yet alive.</summary>
    SceneObject Build(string name);
}

/// <summary>Scenes that are written as object files in one content folder.</summary>
public sealed class SceneFolder(string folder) : ISceneSource
{
    public bool Has(string name) => Assets.Exists($"{folder}/{name}.yaml");

    public SceneObject Build(string name) => Blueprint.OfFile($"{folder}/{name}.yaml").Build();
}
