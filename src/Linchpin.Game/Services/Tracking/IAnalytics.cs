namespace Linchpin.Game.Services.Tracking;

/// <summary>A collector of events, which also delivers push messages.</summary>
public interface IAnalytics
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;

    /// <summary>Answers in a later tick, on the game's thread, with what is missing or null when all is well.</summary>
    void CheckDependencies(Action<string?> done);

    /// <summary>Switches collection on and registers for push messages.</summary>
    void Enable();

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
