/*
 * Keeps the queues and lists that decide which components get their start, tick and destruction
 * calls. A component that begins to run comes in through Enlist; StartNew gives it OnStart, and
 * Run calls it in each phase it overrides and drops it once it has stopped. Doom only queues a
 * destruction, which DestroyDoomed carries out later, so objects do not vanish in the middle of a
 * pass.
 */
using System.Reflection;

namespace Linchpin.Engine.Objects;

[Flags]
enum Phase { None = 0, FixedUpdate = 1, Update = 2, LateUpdate = 4 }

/// <summary>
/// Makes the start, tick and destruction calls. A component is listed only for the ticks it overrides.
/// </summary>
static class Lifecycle
{
    static readonly Dictionary<Phase, List<Component>> Lists = new()
    {
        [Phase.FixedUpdate] = [],
        [Phase.Update] = [],
        [Phase.LateUpdate] = [],
    };

    /// <summary>
    /// Depends on the types alone, so Reset leaves it filled.
    /// </summary>
    static readonly Dictionary<Type, Phase> PhasesByType = [];
    static readonly Queue<Component> Unstarted = [];
    static readonly Queue<Action> Doomed = [];

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
            Unstarted.Enqueue(component);
        // Listed remembers the lists that still hold the component, so one switched off and on
        // again between two passes is not added twice.
        var missing = PhasesOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        foreach (var (phase, list) in Lists)
        {
            if ((missing & phase) != 0)
                list.Add(component);
        }
    }

    public static void StartNew()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // A component enabled twice before its start is queued twice, and the second entry is
            // skipped here. One that has stopped is dropped, and Enlist queues it again when it
            // next runs.
            if (component.IsStarted || !component.IsRunning)
                continue;
            component.IsStarted = true;
            Log.Guard(component, static self => self.OnStart());
        }
    }

    public static void Run(Phase phase)
    {
        StartNew();
        Action<Component> call = phase switch
        {
            Phase.FixedUpdate => static self => self.OnFixedUpdate(),
            Phase.Update => static self => self.OnUpdate(),
            _ => static self => self.OnLateUpdate(),
        };
        var list = Lists[phase];
        int kept = 0;
        // Count is read afresh each time because a call may enlist more components, which land at
        // the end of this list.
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }
            // Storing into a list of components checks the type, so what stays in place is left alone.
            if (kept != i)
                list[kept] = component;
            kept++;
            // A component enlisted during this pass and not yet started waits for the next
            // StartNew, so OnStart precedes its first tick.
            if (component.IsStarted)
                Log.Guard(component, call);
        }
        // With A, a stopped B and C, C has moved to index 1 and kept is 2, so the one leftover
        // slot goes.
        list.RemoveRange(kept, list.Count - kept);
    }

    public static void Tell(Action<Component> notice)
    {
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
            Log.Guard(component, notice);
    }

    public static void Doom(SceneObject sceneObject) => Doomed.Enqueue(sceneObject.DestroyNow);

    public static void Doom(Component component) => Doomed.Enqueue(() => component.Object.RemoveNow(component));

    public static void DestroyDoomed()
    {
        // Destructions queued by a destruction are carried out in this same loop.
        while (Doomed.TryDequeue(out var destroy))
            destroy();
    }

    public static void Reset()
    {
        foreach (var list in Lists.Values)
            list.Clear();
        Unstarted.Clear();
        Doomed.Clear();
    }

    static Phase PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out var phases))
            return phases;
        foreach (var phase in Lists.Keys)
        {
            // Finds the method by the phase's name, so the names in Phase must match the On...
            // methods of Component. A declaring type other than Component means that some subclass
            // overrides it.
            var method = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method!.DeclaringType != typeof(Component))
                phases |= phase;
        }
        return PhasesByType[type] = phases;
    }
}
