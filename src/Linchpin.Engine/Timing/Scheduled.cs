/*
 * Carries either a stack of nested routines or one delayed call, and the wait that holds it up.
 * Scheduler polls it; once the wait is over, Continue makes the call or runs the routines up to
 * their next wait. An exception is logged and ends it, and IsDone tells Scheduler to drop it.
 */
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Timing;

/// <summary>A running routine or a delayed call.</summary>
public sealed class Scheduled
{
    readonly Stack<Routine>? routines;
    readonly Action? call;
    Wait wait;
    double due;
    long waitTick;

    internal Scheduled(Component owner, Routine routine) => (Owner, routines) = (owner, new Stack<Routine>([routine]));

    internal Scheduled(Component owner, Wait wait, Action call)
    {
        (Owner, this.call) = (owner, call);
        Begin(wait);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool IsRoutine => routines != null;

    public void Stop() => IsDone = true;

    internal void Poll()
    {
        if (Owner.IsDestroyed)
            Stop();
        // A wait never ends in the tick it began, even with a duration of 0.
        if (IsDone || waitTick == Time.Ticks || Time.Read(wait.IsUnscaled) < due || wait.NeedsStep && Time.Delta == 0)
            return;
        Continue(wait.Condition);
    }

    internal void Continue(Func<bool>? condition = null)
    {
        try
        {
            // The wait stays as it was, so the condition is asked again at the next poll.
            if (condition?.Invoke() == false)
                return;
            if (routines != null)
            {
                RunToNextWait(routines);
                return;
            }
            Stop();
            call?.Invoke();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }

    void RunToNextWait(Stack<Routine> stack)
    {
        // An inner routine starts in the same tick, and when it ends the outer one goes on at
        // once. IsDone is checked each round because a routine may stop itself while it runs.
        while (!IsDone && stack.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
                stack.Pop();
            else if (routine.Current.Inner is { } inner)
                stack.Push(inner);
            else
            {
                Begin(routine.Current);
                return;
            }
        }
        Stop();
    }

    void Begin(Wait next)
    {
        wait = next;
        waitTick = Time.Ticks;
        due = Time.Read(next.IsUnscaled) + next.Duration - Time.Tolerance;
    }
}
