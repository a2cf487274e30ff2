using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Objects;

/// <summary>One behaviour of a scene object. Content sets its public fields before any of the calls below.</summary>
public abstract partial class Component
{
    bool hasRoutines;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no ticks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in its scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; internal set; }

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    /// <summary>The phases whose lists hold this component.</summary>
    internal Phase Listed { get; set; }

    public void SetEnabled(bool isEnabled) => Enabled = isEnabled;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends when the object is deactivated or destroyed.
    /// </summary>
    public Scheduled Run(Routine routine)
    {
        hasRoutines = true;
        return Scheduler.Run(this, routine);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Scheduler.Stop(this, routines: true);
    }

    /// <summary>Makes a call after some scaled seconds, unless this component has been destroyed by then.</summary>
    public Scheduled After(float seconds, Action call) => Scheduler.Call(this, Wait.Seconds(seconds), call);

    public Scheduled After(Wait wait, Action call) => Scheduler.Call(this, wait, call);

    public void CancelDelayedCalls() => Scheduler.Stop(this, routines: false);

    public JobWait Delay(float seconds) => new(this, Wait.Seconds(seconds));

    public JobWait RealDelay(float seconds) => new(this, Wait.RealSeconds(seconds));

    /// <summary>Runs a routine and lets a job await its end.</summary>
    public JobWait Finish(Routine routine)
    {
        var running = Run(routine);
        return new JobWait(this, Wait.Until(() => running.IsDone));
    }

    /// <summary>Takes this component off its object at the end of the tick.</summary>
    public void Remove() => Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object first becomes active: inside the spawn for one that starts active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before this component's first tick and after every creation of its scene.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step; not while the time scale is 0.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After every update, tween and routine of the tick.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppQuit() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed || !Object.IsActiveInScene)
            return;
        IsCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    /// <summary>Makes the enable or disable call that the present state asks for.</summary>
    internal void Refresh()
    {
        if (!Object.IsActiveInScene)
            StopRoutines();
        // A copy that destroyed itself at creation, as a second singleton does, never comes to life.
        bool shouldRun = IsCreated && Enabled && !IsDestroyed && Object.IsActiveInScene
            && (IsRunning || !Object.IsDoomed);
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (IsCreated)
            Log.Guard(this, static self => self.OnDestroy());
    }
}
