using Linchpin.Engine.Content;

namespace Linchpin.Engine;

/// <summary>
/// Info and warnings are for whoever looks into the game. A notice is also for the player: the game goes on without
/// something that their machine lacks, or without progress that it could not read or write. An error is a defect in
/// code or content: tests and checks fail on one.
/// </summary>
public enum LogLevel { Info, Warning, Notice, Error }

/// <summary>The diagnostic log. The window writes all of it to a file, and tells the player only the notices.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Notice(string message) => Written?.Invoke(LogLevel.Notice, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error is ContentException ? error.Message : error.ToString());

    /// <summary>Whether the player is told, and not only the log file.</summary>
    public static bool IsForPlayer(this LogLevel level) => level == LogLevel.Notice;

    /// <summary>Runs game code so that a fault in it costs that call and not the whole game.</summary>
    public static void Guard(Action? action)
    {
        if (action != null)
            Guard(action, static call => call());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
