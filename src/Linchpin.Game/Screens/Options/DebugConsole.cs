using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;

namespace Linchpin.Game.Screens.Options;

/// <summary>Keeps the newest lines of the log for a label that the developer panel can show.</summary>
public sealed class DebugConsole : Component
{
    const int Lines = 12, LongestLine = 64;

    public required Label label;

    readonly Queue<string> lines = [];

    protected override void OnCreate() => Log.Written += Write;

    protected override void OnDestroy() => Log.Written -= Write;

    void Write(LogLevel level, string message)
    {
        // A new launch drops its objects without telling them.
        if (IsDestroyed)
        {
            OnDestroy();
            return;
        }
        string line = (level == LogLevel.Info ? "" : $"{level}: ") + message.Split('\n')[0].TrimStart('=', '>', ' ');
        lines.Enqueue(string.Concat(line.EnumerateRunes().Take(LongestLine)));
        if (lines.Count > Lines)
            lines.Dequeue();
        label.text = string.Join('\n', lines);
    }
}
