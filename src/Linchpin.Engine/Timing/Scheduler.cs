/*
 * Keeps routines and delayed calls in one list, which Resume polls from front to back before it
 * drops the finished ones. Run takes a routine to its first wait before returning, while Call only
 * queues.
 */
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Timing;

/// <summary>Resumes routines and makes delayed calls, in the order they were started.</summary>
static class Scheduler
{
    static readonly List<Scheduled> Pending = [];

    public static Scheduled Run(Component owner, Routine routine)
    {
        var scheduled = new Scheduled(owner, routine);
        if (!owner.Object.IsActiveInScene)
        {
            scheduled.Stop();
            return scheduled;
        }
        // Added before its first step, so that a Stop for the owner from inside that step finds
        // it.
        Pending.Add(scheduled);
        scheduled.Continue();
        return scheduled;
    }

    public static Scheduled Call(Component owner, Wait wait, Action call)
    {
        var scheduled = new Scheduled(owner, wait, call);
        Pending.Add(scheduled);
        return scheduled;
    }

    public static void Stop(Component owner, bool routines)
    {
        foreach (var scheduled in Pending)
        {
            if (scheduled.Owner == owner && scheduled.IsRoutine == routines)
                scheduled.Stop();
        }
    }

    public static void Resume()
    {
        // Polled code may add entries, which would break a foreach. Removal waits until after the
        // loop so that no index shifts.
        for (int i = 0; i < Pending.Count; i++)
            Pending[i].Poll();
        Pending.RemoveAll(static scheduled => scheduled.IsDone);
    }

    public static void Reset() => Pending.Clear();
}
