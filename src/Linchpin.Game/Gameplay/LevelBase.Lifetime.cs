using System.Runtime.CompilerServices;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies;
using Linchpin.Game.Gameplay.Hazards;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Gameplay;

// What a script starts that must end with its level: handlers on events that outlive the scene, and real-time waits.
public partial class LevelBase
{
    readonly List<Action> removals = [];

    /// <summary>
    /// Adds a handler now and removes it when the level is destroyed, so that what a later level raises never reaches
    /// this one. Called once, at start.
    /// </summary>
    protected void Listen(Action add, Action remove)
    {
        add();
        removals.Add(remove);
    }

    /// <summary>Every airlock that opens or closes, with the point it draws things to.</summary>
    protected void ListenToDoors(Action<bool, SceneObject> handler) =>
        Listen(() => DoorSpaceItem.OnChangedState += handler, () => DoorSpaceItem.OnChangedState -= handler);

    /// <summary>Every hole in the hull that opens or is plugged.</summary>
    protected void ListenToHoles(Action<bool, BreakHoleItem> handler) =>
        Listen(() => BreakHoleItem.OnChangedState += handler, () => BreakHoleItem.OnChangedState -= handler);

    /// <summary>Every stone that an airlock takes.</summary>
    protected void ListenToStones(Action handler) =>
        Listen(() => StoneItem.OnStoneDead += handler, () => StoneItem.OnStoneDead -= handler);

    /// <summary>The killing hit on each of these enemies. Those that the scene left unset are skipped.</summary>
    protected void ListenToDeaths(Action handler, params EnemyBase?[] enemies)
    {
        foreach (var enemy in enemies.OfType<EnemyBase>())
            Listen(() => enemy.OnEnemyDie += handler, () => enemy.OnEnemyDie -= handler);
    }

    void StopListening()
    {
        removals.ForEach(remove => remove());
        removals.Clear();
    }

    /// <summary>
    /// Real seconds, counted in ticks, for an <c>async Job</c> to await. What follows the await runs only while this
    /// level is still played: not once it is destroyed, nor once a replay, another level or home has been asked for.
    /// </summary>
    protected LevelWait RealWait(float seconds) => new(this, Wait.RealSeconds(seconds));

    /// <summary>
    /// Until the condition holds, looked at once a tick, for an <c>async Job</c> to await. Like <see cref="RealWait"/>
    /// it goes on only while this level is still played, so a condition that a later level makes true never reaches
    /// this one.
    /// </summary>
    protected LevelWait RealWaitUntil(Func<bool> condition) => new(this, Wait.Until(condition));

    /// <summary>A load alone replaces every scene, this level's among them, at the start of the next tick.</summary>
    static bool IsLeaving => Scenes.Pending.Any(load => !load.IsAdditive);

    /// <summary>What <see cref="RealWait"/> and <see cref="RealWaitUntil"/> give to await.</summary>
    public readonly struct LevelWait(LevelBase level, Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public LevelWait GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => level.After(wait, () =>
        {
            if (!IsLeaving)
                continuation();
        });
    }
}
