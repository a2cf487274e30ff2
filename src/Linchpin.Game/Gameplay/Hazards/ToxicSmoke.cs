/*
 * A victim who enters is hurt only if the layer and tag tests pass and no collider on the "Key"
 * layer stands between, while louver damage removes the wisp.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>A wisp of poison. It reaches whoever it can see past the pins, until a fan takes it away.</summary>
public sealed class ToxicSmoke : Spill
{
    public LayerMask colliderLayerMask;
    public bool isDead;

    public override void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isDead || deadType != DeadType.Louver)
            return;
        // Set before the removal, so that a second louver blow returns early.
        isDead = true;
        Object.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!MayHurt(other, colliderLayerMask) || other.Get<CanTakeDamage>() is not { } victim)
            return;
        Log.Info("================> Toxic can take damage: " + other.Object.Name);
        var way = other.Centre - Position;
        // The ray stops at the victim's centre, so a pin beyond him gives no cover: with him 3
        // away, one at 2 shields him and one at 4 does not.
        if (Physics.Raycast(Position, way.Normalized(), way.Length(), Layer.Named("Key"), out var pin))
            Log.Info("Wall " + pin.Object.Name);
        else
            victim.TakeDamage(DeadType.ToxicSmoke, Object, null);
    }
}
