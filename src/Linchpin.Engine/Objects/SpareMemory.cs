namespace Linchpin.Engine.Objects;

/// <summary>
/// The collector keeps memory that it once needed, and after scenes that made much it may hold several times what is
/// alive. A switch of scene hands that back once it passes a limit: the old scene is gone by then, and the new one is
/// not yet shown. It costs a collection of everything, so it waits until that is worth it. What the native allocator
/// keeps free is handed back at every switch, where the host knows how.
/// </summary>
public static class SpareMemory
{
    const long Limit = 64 << 20;

    /// <summary>Hands back what the native allocator keeps free; set by a host that knows its allocator.</summary>
    public static Action? ReturnNative { get; set; }

    internal static void ReturnAfterSwitch()
    {
        var last = GC.GetGCMemoryInfo();
        if (last.TotalCommittedBytes - last.HeapSizeBytes > Limit)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnNative?.Invoke();
    }
}
