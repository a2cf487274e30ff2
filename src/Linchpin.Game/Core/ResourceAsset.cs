namespace Linchpin.Game.Core;

/// <summary>The table content/tables/PATH.yaml, read at its first use.</summary>
public sealed class ResourceAsset<T>(string path) where T : class
{
    readonly string file = $"tables/{path}.yaml";
    T? asset;

    /// <summary>Null while there is no such file.</summary>
    public T? Value => asset ??= Assets.Exists(file) ? Assets.Table<T>(file) : null;
}
