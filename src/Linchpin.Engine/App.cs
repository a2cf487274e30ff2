using System.Collections.Concurrent;
using System.Globalization;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;
using Linchpin.Engine.Web;

namespace Linchpin.Engine;

/// <summary>The one running game of this process: its launch, its tick and its end.</summary>
public static class App
{
    static readonly ConcurrentQueue<Action> Posted = new();
    static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("Nothing has been launched.");

    /// <summary>Raised before every launch, for the engine's subsystems to forget the launch before.</summary>
    public static event Action? Resetting;

    /// <summary>Raised at the end of every tick, for subsystems that live outside the scenes.</summary>
    public static event Action? Ticked;

    /// <summary>Raised after the components have heard of the quit, so that what they stored can be saved.</summary>
    public static event Action? Quitting;

    /// <summary>
    /// Starts from nothing. What ran before is dropped unannounced, as if its process had been killed.
    /// </summary>
    public static void Launch(IHost newHost)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        host = newHost;
        Posted.Clear();
        Time.Reset();
        Clock.Read();
        Rng.Seed(newHost.Seed);
        Scenes.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        Tween.Reset();
        Pool.Reset();
        Notifications.Reset();
        Input.Reset();
        Stage.Reset();
        Http.AbortAll();
        Prefs.Open(newHost.DataFolder);
        Physics.Reset();
        Resetting?.Invoke();
    }

    /// <summary>Advances the game by 1/60 s: one physics step, then one frame.</summary>
    public static void Tick()
    {
        Time.Advance();
        Clock.Read();
        while (Posted.TryDequeue(out var action))
            Log.Guard(action);
        Scenes.FinishLoads();

        if (Time.Delta > 0)
        {
            Lifecycle.Run(Phase.FixedUpdate);
            Physics.Step(Time.Delta);
        }

        Input.Dispatch();
        Lifecycle.Run(Phase.Update);
        Tween.AdvanceAll();
        Scheduler.Resume();
        Lifecycle.Run(Phase.LateUpdate);
        Lifecycle.DestroyDoomed();
        Prefs.Tick();
        Ticked?.Invoke();
    }

    /// <summary>Runs an action at the start of the next tick. The only call that other threads may make.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>The window was minimised or has come back.</summary>
    public static void SetPaused(bool isPaused)
    {
        Lifecycle.Tell(component => component.OnAppPause(isPaused));
        // A minimised game gets no ticks in which to save.
        Prefs.Save();
    }

    public static void SetFocused(bool hasFocus) => Lifecycle.Tell(component => component.OnAppFocus(hasFocus));

    public static void Quit()
    {
        Lifecycle.Tell(component => component.OnAppQuit());
        Quitting?.Invoke();
        Prefs.Save();
    }
}
