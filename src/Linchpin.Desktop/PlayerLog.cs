using System.Runtime.InteropServices;
using Linchpin.Engine;
using Linchpin.Engine.Storage;
using Linchpin.Game;

namespace Linchpin.Desktop;

/// <summary>
/// Where the log of a launch in the window goes: all of it to a file beside the save, which each launch starts anew
/// with the one before kept as ".old", and only what the player must know to the terminal as well.
/// </summary>
public sealed class PlayerLog
{
    public const string FileName = "game.log";

    /// <summary>A launch that writes more goes on in a new file, and the full one takes the place of the old.</summary>
    public const int MaxBytes = 1024 * 1024;

    readonly Journal? journal;
    readonly TextWriter terminal;
    readonly Lock writing = new();
    string? lastComplaint;

    /// <param name="folder">The data folder; with none, the player still hears what they must.</param>
    public PlayerLog(string? folder, TextWriter terminal, DateTime started)
    {
        (journal, this.terminal) = (folder == null ? null : new Journal(FileName, MaxBytes, folder), terminal);
        journal?.StartAnew();
        journal?.Append(
            $"Linchpin {LinchpinGame.Version}, {started:yyyy-MM-dd HH:mm:ss}, {RuntimeInformation.OSDescription}");
    }

    public void Write(LogLevel level, string message)
    {
        lock (writing)
        {
            // A complaint that comes again at once says nothing new, and would fill the file.
            if (level != LogLevel.Info && message == lastComplaint)
                return;
            if (level != LogLevel.Info)
                lastComplaint = message;
            journal?.Append(level == LogLevel.Info ? message : $"{level}: {message}");
            if (level.IsForPlayer())
                terminal.WriteLine(message);
        }
    }
}
