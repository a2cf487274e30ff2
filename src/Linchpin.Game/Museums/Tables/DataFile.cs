using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Museums.Tables;

/// <summary>Reads the museum's JSON files, each once in a process.</summary>
public static class DataFile
{
    public const string Folder = "tables/Museum";

    /// <summary>Null, and a line in the log, for a file that is missing or damaged.</summary>
    public static List<T>? Read<T>(string pathFile)
    {
        try
        {
            return Assets.Cached(Folder + pathFile, static path =>
                JsonConvert.DeserializeObject<List<T>>(Assets.Text(path)) is { } rows && !rows.Contains(default!)
                    ? rows
                    : throw new ContentException($"{path} is no list of rows."));
        }
        catch (ContentException error)
        {
            Log.Error(error);
            return null;
        }
    }
}
