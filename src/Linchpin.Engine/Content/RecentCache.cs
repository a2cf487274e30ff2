using System.Collections.Concurrent;

namespace Linchpin.Engine.Content;

/// <summary>
/// Keeps what one of the last few scenes asked for, so that what the player has moved on from does not pile up while
/// what every scene uses stays. Safe on any thread.
/// </summary>
public sealed class RecentCache<TKey, TValue> where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, (TValue Value, int Scene)> entries = new();
    readonly Action<TValue>? letGo;

    /// <summary>Meant for a static field: it is released at every switch of scene from then on.</summary>
    /// <param name="letGo">Frees what a value holds outside the heap, once the cache has let go of it.</param>
    public RecentCache(Action<TValue>? letGo = null)
    {
        this.letGo = letGo;
        Assets.SceneSwitched += Release;
    }

    public TValue GetOrAdd(TKey key, Func<TKey, TValue> make)
    {
        int scene = Assets.Scene;
        if (entries.TryGetValue(key, out var known))
        {
            // Writing only once a scene keeps threads from queueing for the dictionary's locks.
            if (known.Scene != scene)
                entries[key] = (known.Value, scene);
            return known.Value;
        }
        var value = make(key);
        entries[key] = (value, scene);
        return value;
    }

    public void Forget(Func<TKey, bool> which)
    {
        foreach (var key in entries.Keys.Where(which))
            Remove(key);
    }

    void Release(int scene)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.Scene < scene - Assets.ScenesKept)
                Remove(key);
        }
    }

    void Remove(TKey key)
    {
        if (entries.TryRemove(key, out var removed))
            letGo?.Invoke(removed.Value);
    }
}
