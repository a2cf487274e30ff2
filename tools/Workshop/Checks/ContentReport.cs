using System.Collections.Concurrent;
using Linchpin.Engine.Content;

namespace Linchpin.Workshop.Checks;

/// <summary>The faults found so far, each once and with its file and line. Safe on any thread.</summary>
public sealed class ContentReport
{
    readonly ConcurrentDictionary<string, bool> faults = new();

    public List<string> Faults => [.. faults.Keys.Order(StringComparer.Ordinal)];

    public void Add(ContentException fault) => faults[fault.Message] = true;

    public void Add(string file, int line, string problem) => Add(new ContentException(file, line, problem));

    /// <summary>
    /// Notes whatever the work throws. A fault that names no file is blamed on <paramref name="file"/>.
    /// </summary>
    public void Try(string file, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault) when (fault.HasPlace)
        {
            Add(fault);
        }
        catch (Exception error)
        {
            Add(file, 1, error is ContentException ? error.Message : error.ToString());
        }
    }

    /// <summary>Tries some work on each file of a content folder and its subfolders.</summary>
    public void Each(string folder, string extension, Action<string> work) =>
        Assets.List(folder, extension).ForEach(path => Try(path, () => work(path)));

    /// <summary>The same on all cores, for work that leaves the running game alone.</summary>
    public void EachInParallel(string folder, string extension, Action<string> work) =>
        Parallel.ForEach(Assets.List(folder, extension), path => Try(path, () => work(path)));
}
