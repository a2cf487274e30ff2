/*
 * Subscribes itself to the static Log.Written event on construction, so lines written earlier are
 * missed and Dispose must run to stop it.
 */
using Linchpin.Engine;

namespace Linchpin.Tests;

/// <summary>Collects the log until it is disposed.</summary>
sealed class LogLines : List<string>, IDisposable
{
    readonly LogLevel least;

    public LogLines(LogLevel least = LogLevel.Info)
    {
        this.least = least;
        Log.Written += Note;
    }

    public void Dispose() => Log.Written -= Note;

    void Note(LogLevel level, string line)
    {
        if (level >= least)
            Add(line);
    }
}
