using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>A drop of lava. It burns what it reaches, and a stone that strikes it is the end of it.</summary>
public sealed class LavaItem : Spill
{
    public LayerMask canTakeDamageLayerMask;
    /// <summary>Struck by a stone, it leaves another like it.</summary>
    public bool isStoneContactTransformation;

    public override void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (deadType != DeadType.Stone || Object.IsDoomed)
            return;
        if (isStoneContactTransformation)
            instigator.Get<Copyable>()?.prefab.Spawn(Position, Object.Parent);
        Object.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (MayHurt(other, canTakeDamageLayerMask))
            other.Object.Hurt(DeadType.Fire, Object);
    }
}
