using Linchpin.Engine.Content;

namespace Linchpin.Game.Core;

/// <summary>The table content/tables/PATH.yaml, read at its first use.</summary>
public sealed class ResourceAsset<T>(string path) where T : class
{
    readonly string file = $"tables/{path}.yaml";

    /// <summary>Null while there is no such file. <see cref="Assets"/> keeps what was read.</summary>
    public T? Value => Assets.Exists(file) ? Assets.Table<T>(file) : null;
}
