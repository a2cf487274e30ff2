namespace Linchpin.Engine.Objects;

/// <summary>
/// The collector keeps memory that it once needed, and after scenes that made much it may hold several times what is
/// alive. A switch of scene hands that back once it passes a limit: the old scene is gone by then, and the new one is
/// not yet shown. It costs a collection of everything, so it waits until that is worth it.
/// </summary>
static class SpareMemory
{
    const long Limit = 64 << 20;

    public static void ReturnAfterSwitch()
    {
        var last = GC.GetGCMemoryInfo();
        if (last.TotalCommittedBytes - last.HeapSizeBytes > Limit)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
