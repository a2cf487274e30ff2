namespace Linchpin.Game.Services.Tracking;

/// <summary>A notification sent to this installation.</summary>
public sealed record PushMessage(string Title, string Body, string From, string Link, Dictionary<string, string> Data);
