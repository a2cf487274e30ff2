using Linchpin.Engine;

namespace Linchpin.Game.Services.Tracking;

/// <summary>Starts the analytics. Events raised before they are ready are dropped.</summary>
public class AnalyticsStartup : Service<AnalyticsStartup>
{
    public required IAnalytics analytics;
    public bool isInitAnalytics;

    protected override void OnStart() => analytics.CheckDependencies(missing =>
    {
        if (missing != null)
        {
            Log.Error("Analytics are not available: " + missing);
            return;
        }
        analytics.MessageReceived += OnMessageReceived;
        analytics.TokenReceived += OnTokenReceived;
        analytics.Enable();
        isInitAnalytics = true;
        Vex_Interface.current?.LogSessionStart();
    });

    protected override void OnDestroy()
    {
        base.OnDestroy();
        analytics.MessageReceived -= OnMessageReceived;
        analytics.TokenReceived -= OnTokenReceived;
    }

    // Whoever holds the token can push to this player, so it stays out of the log.
    protected virtual void OnTokenReceived(string token) => Log.Info("Received registration token: ***");

    protected virtual void OnMessageReceived(PushMessage message) => Log.Info(
        $"Push message from {message.From}: {message.Title}: {message.Body} {message.Link} " +
        string.Join(' ', message.Data));
}
