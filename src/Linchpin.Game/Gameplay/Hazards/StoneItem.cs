using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Heroes;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>A stone. It hurts the hero only from above, and anybody else from any side.</summary>
public sealed class StoneItem : Drifter, IMortal
{
    public LayerMask canTakeDamageLayerMask;
    public AudioClip? takeDamageClip;
    /// <summary>It hurts the hero only from higher than <see cref="offsetHead"/> above his feet.</summary>
    public bool isAttackHead = true;
    public float offsetHead;
    /// <summary>The same with <see cref="offsetBody"/>, when <see cref="isAttackHead"/> is off.</summary>
    public bool isAttackBody;
    public float offsetBody;
    public bool isHearDoorSpace;
    /// <summary>It has plugged a hole in the hull.</summary>
    public bool isBecomeBreaker;
    public bool isDead;

    /// <summary>An airlock has taken a stone.</summary>
    public static event Action? OnStoneDead;

    public bool IsDead => isDead;

    protected override Drift NewDrift() =>
        new(Object, 3) { HearsDoors = () => isHearDoorSpace, IsLodged = () => isBecomeBreaker, IsPlug = true };

    protected override void OnContactEnter(Contact contact)
    {
        var body = contact.Other.Object;
        if (!contact.Other.IsBodyOn(canTakeDamageLayerMask) || body.Get<CanTakeDamage>() is null)
            return;
        if (body.Tag != Player.Tag)
            Log.Info("HIT ENEMY");
        else if (!IsHighEnoughFor(body))
            return;
        body.Hurt(DeadType.Stone, Object, takeDamageClip);
    }

    bool IsHighEnoughFor(SceneObject hero) =>
        !(isAttackHead || isAttackBody) || Position.Y > hero.Position.Y + (isAttackHead ? offsetHead : offsetBody);

    public void OnBecomeBreaker() => isBecomeBreaker = true;

    public void DoorSpaceDead()
    {
        if (isDead)
            return;
        isDead = true;
        OnStoneDead?.Invoke();
        if (isHearDoorSpace)
            Vacuum.Swallow(Object).Then(Object.DisableColliders);
    }
}
