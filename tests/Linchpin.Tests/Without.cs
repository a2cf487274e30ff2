using Linchpin.Engine.Objects;

namespace Linchpin.Tests;

/// <summary>A source of scenes that has all of another's but those it hides, as missing files would be.</summary>
sealed class Without(ISceneSource source, Func<string, bool> isHidden) : ISceneSource
{
    public Without(ISceneSource source, string hidden) : this(source, name => name == hidden) { }

    public bool Has(string name) => !isHidden(name) && source.Has(name);

    public SceneObject Build(string name) => source.Build(name);
}
