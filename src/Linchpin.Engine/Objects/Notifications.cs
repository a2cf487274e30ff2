/*
 * Keeps one static list of handlers, which Post runs by name in the order they were added, after
 * dropping those whose owner is destroyed; a scene switch drops them too.
 */
namespace Linchpin.Engine.Objects;

/// <summary>Announcements by name. A component listens, once for each name, for as long as it exists.</summary>
public static class Notifications
{
    static readonly List<Listener> Listeners = [];

    static Notifications() => Scenes.Switching += DropDead;

    public static void Listen(Component owner, string name, Action<IReadOnlyDictionary<string, object>> handler)
    {
        // A repeat with the same owner and name is ignored, so the first handler stays.
        if (!Listeners.Exists(listener => listener.Owner == owner && listener.Name == name))
            Listeners.Add(new Listener(owner, name, handler));
    }

    public static void Post(string name, IReadOnlyDictionary<string, object>? data = null)
    {
        DropDead();
        // FindAll makes a new list, so a handler may call Listen or Post without upsetting this
        // loop.
        foreach (var listener in Listeners.FindAll(listener => listener.Name == name))
            Log.Guard(data ?? new Dictionary<string, object>(), listener.Handler);
    }

    internal static void Reset() => Listeners.Clear();

    static void DropDead() => Listeners.RemoveAll(listener => listener.Owner.IsDestroyed);

    sealed record Listener(Component Owner, string Name, Action<IReadOnlyDictionary<string, object>> Handler);
}
