/*
 * Reacts to bodies entering its trigger: a hero without the spider form is struck, and a body on
 * targetMask is thrown with a fixed velocity. The web can itself be damaged, but only bombs and
 * fire destroy it.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Enemies.Traps;

/// <summary>A springy web that throws what lands in it. It kills a hero who is not in his spider form.</summary>
public sealed class SpiderWeb : Component, CanTakeDamage
{
    public LayerMask targetMask;
    public Vector2 velocity;
    public Skeleton? anim;
    public AudioClip? bounceClip;
    public Prefab? prebFireDeadFx;

    public void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip)
    {
        // The doomed check applies to both kinds, so a second blast does not spawn the effect
        // again.
        if (deadType is DeadType.Bomb or DeadType.Fire && !Object.IsDoomed)
            this.VanishWith(prebFireDeadFx);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsBodyOn(LayerMask.All))
            return;
        // There is no return after the strike, so a hero on targetMask is also thrown.
        if (other.Object.Tag == "Player" && other.Object.Get<PlayerHealth>() is { IsSpiderman: false } health)
            this.Strike(health, DeadType.Trap);
        // The throw replaces the body's velocity, so the bounce is the same however fast it fell.
        if (!other.IsBodyOn(targetMask) || other.Body is not { } body)
            return;
        (body.gravityScale, body.Velocity) = (1, velocity);
        bounceClip.Play();
        anim?.Play("bounce", false);
    }
}
