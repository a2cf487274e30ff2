using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Sensors;

/// <summary>A zone that calls an event list when something enters on its layers, with its tag, or both.</summary>
public sealed class OnColliderEnter : Component
{
    /// <summary>Fires on every entry, not only the first.</summary>
    public bool isLoop;
    public bool isCollider2D = true;
    public bool isCheckLayerMask, isCheckTag;
    public LayerMask targetLayerMask;
    public string targetTag = "";
    public EventList eventTriggerEnter = new();
    public bool isColliderTrue;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isCollider2D)
            return;
        var thing = other.Object;
        Log.Info($"==================> Collider2D Layermask= {thing.Layer.Index}/ Tag= {thing.Tag}");
        if (!(isCheckLayerMask || isCheckTag) || !other.IsBodyOn(isCheckLayerMask ? targetLayerMask : LayerMask.All) ||
            (isCheckTag && thing.Tag != targetTag) || (isColliderTrue && !isLoop))
            return;
        isColliderTrue = true;
        Log.Info($"===================> this: {Object.Name}/OnCollider2D with: {thing.Name}");
        eventTriggerEnter.Invoke();
    }
}
