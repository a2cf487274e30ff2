using Linchpin.Game.Core.Flow;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

/// <summary>Finds level files by what the command line says.</summary>
static class LevelChoice
{
    /// <summary>The files of "7", "0-99" or "3,8-16", by index; all of them for null.</summary>
    public static List<(int Index, string Path)> Files(string? choice)
    {
        var ranges = choice?.Split(',').Select(range => range.Split('-').Select(Arguments.ToNumber).ToList()).ToList();
        var files = LevelLayout.Paths
            .Select(path => (Index: SceneFlow.LevelIndexOf(Path.GetFileNameWithoutExtension(path)) ?? -1, Path: path))
            .Where(file => ranges?.Exists(range => file.Index >= range[0] && file.Index <= range[^1]) ?? true)
            .OrderBy(file => file.Index).ToList();
        return files.Count > 0 ? files : throw new UsageException($"No level {choice} has a file.");
    }

    public static LevelLayout One(string choice) => LevelLayout.Load(Files(choice)[0].Path);
}
