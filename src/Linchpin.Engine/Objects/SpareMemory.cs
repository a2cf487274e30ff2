namespace Linchpin.Engine.Objects;

/// <summary>
/// The collector keeps memory that it once needed, and lets what dies in its oldest generation pile up until a full
/// collection, which may be scenes later: a museum or a list of levels can leave several times what is alive. A switch
/// of scene hands that back once the collector holds a limit more than it did after the last such collection: the old
/// scene is gone by then, and the new one is not yet shown. It costs a collection of everything, so it waits until
/// that is worth it. What the native allocator keeps free is handed back at every switch, where the host knows how.
/// </summary>
public static class SpareMemory
{
    const long Limit = 24 << 20;

    /// <summary>Hands back what the native allocator keeps free; set by a host that knows its allocator.</summary>
    public static Action? ReturnNative { get; set; }

    /// <summary>What the collector held just after the last collection here: what the game keeps anyway.</summary>
    static long kept;

    internal static void ReturnAfterSwitch()
    {
        if (GC.GetGCMemoryInfo().TotalCommittedBytes - kept > Limit)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            kept = GC.GetGCMemoryInfo().TotalCommittedBytes;
        }
        ReturnNative?.Invoke();
    }
}
