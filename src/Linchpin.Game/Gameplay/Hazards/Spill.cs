using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>A drop of something harmful, which can be told to spare some tags.</summary>
public abstract class Spill : Component, CanTakeDamage
{
    public List<string> lstNotAttackTag = [];

    public abstract void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip);

    public virtual bool CheckNotAttack(SceneObject? victim) =>
        victim is not null && lstNotAttackTag.Contains(victim.Tag);

    protected bool MayHurt(Collider other, LayerMask layers) =>
        !Object.IsDoomed && other.IsBodyOn(layers) && !CheckNotAttack(other.Object);
}
