using Linchpin.Engine.Content;

namespace Linchpin.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The diagnostic log. An error is a defect in code or content: tests and checks fail on one.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error is ContentException ? error.Message : error.ToString());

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
