using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Core.Timers;

/// <summary>Passes the engine's ticks on to plain objects, from before the first scene to the end of the run.</summary>
public static class Sheduler
{
    public static event Action? OnGameStart, OnGameQuit, OnUpdate, OnFixedUpdate, OnDestred;

    public static Component? instance { get; private set; }

    public static bool IsGameStarted => instance != null;

    /// <summary>Runs a routine that outlives the scene that started it.</summary>
    public static Scheduled? RunRoutine(Routine routine) => instance?.Run(routine);

    internal static void Initialize()
    {
        instance = SceneObject.Create("MonobehaviorSheduler").Add<Relay>();
        instance.Object.KeepAcrossScenes();
        OnGameStart?.Invoke();
    }

    // A class of its own, since the events bear the names of the calls that raise them.
    sealed class Relay : Component
    {
        protected override void OnUpdate() => Sheduler.OnUpdate?.Invoke();

        protected override void OnFixedUpdate() => Sheduler.OnFixedUpdate?.Invoke();

        protected override void OnAppQuit() => OnGameQuit?.Invoke();

        protected override void OnDestroy() => OnDestred?.Invoke();
    }
}
