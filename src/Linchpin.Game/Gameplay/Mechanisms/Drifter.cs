/*
 * Ties a Drift supplied by the subclass to the component's start, update and destruction.
 */
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>A loose object with a <see cref="Mechanisms.Drift"/> of its own.</summary>
public abstract class Drifter : Component
{
    public SceneObject? target => Drift.target;

    /// <summary>
    /// Built on first use, so StartMoveTarget works even before OnStart; the same instance is kept,
    /// so StopListening removes the handlers Listen added.
    /// </summary>
    Drift Drift => field ??= NewDrift();

    public void StartMoveTarget(SceneObject target) => Drift.StartMoveTarget(target);

    protected abstract Drift NewDrift();

    protected override void OnStart() => Drift.Listen();
    protected override void OnDestroy() => Drift.StopListening();
    protected override void OnUpdate() => Drift.Step();
}
