/*
 * Lets airlocks and holes pull a crate through its Drift, which listens from start to destruction
 * and moves it on each update, while the kind of damage decides between lodging and being
 * swallowed.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>A crate that drifts to airlocks and plugs holes. Nobody collects it.</summary>
public sealed class BoxSpaceItem : GameItem
{
    public bool isHearDoorSpace = true;

    Drift Drift =>
        field ??= new(Object, 3) { HearsDoors = () => isHearDoorSpace, IsLodged = () => isDead, IsPlug = true };

    protected override void OnStart() => Drift.Listen();
    protected override void OnDestroy() => Drift.StopListening();
    protected override void OnUpdate() => Drift.Step();
    protected override void OnTriggerEnter(Collider other) { }

    public override void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        if (isDead || deadType is not (DeadType.Stone or DeadType.DoorSpace))
            return;
        // Stone damage only sets this flag, which Drift reads through IsLodged when a hole closes,
        // to carry the crate on into that hole.
        isDead = true;
        if (deadType == DeadType.DoorSpace)
            Vacuum.Swallow(Object);
    }
}
