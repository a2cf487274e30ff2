using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Services.Tracking;

/// <summary>Analytics and attribution that never leave the machine: both write to a log beside the save.</summary>
public sealed class LocalTracker : Component, IAnalytics, IAttribution
{
    public const string FileName = "events.log";

    readonly Journal journal = new(FileName);
    bool isCollecting;

    public event Action<string>? TokenReceived;

    // Nobody can push to a log.
    public event Action<PushMessage>? MessageReceived { add { } remove { } }

    public void CheckDependencies(Action<string?> done) => App.Post(() => done(null));

    public void Enable()
    {
        isCollecting = true;
        // Not the device id, which the log shows in every request.
        App.Post(() => TokenReceived?.Invoke($"{Guid.NewGuid()}"));
    }

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (isCollecting)
            Write("analytics", name + string.Concat(parameters.Select(p => $" {p.Name}={p.Value}")));
    }

    void IAttribution.Start(string developerKey) { }

    public void SendEvent(string name) => Write("attribution", name);

    void Write(string service, string entry) => journal.Append($"{Clock.Now:s} {service} {entry}");
}
