using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Heroes;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>A springboard: throws what is in its trigger straight up, except a dead hero.</summary>
public sealed class JumpOnTrigger : Component
{
    public LayerMask colliderLayerMask;
    public float jumpForce = 10;
    public AudioClip? jumpClip;
    /// <summary>The board's own answer, when something lands on it.</summary>
    public EventList? onJump;

    bool Throws(Collider other) =>
        other.IsBodyOn(colliderLayerMask) && other.Get<Player>() is not { isDead: true };

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Throws(other))
            return;
        jumpClip.Play();
        onJump?.Invoke();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Throws(other))
            other.Get<Body>()?.Velocity = Vector2.UnitY * jumpForce;
    }
}
