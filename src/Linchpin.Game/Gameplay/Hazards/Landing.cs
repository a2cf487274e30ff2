using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>What is heard when something comes down hard.</summary>
public sealed class Landing : Component
{
    const float HardFall = 4;

    public required AudioClip clip;

    Body body = null!;
    bool isFalling;

    protected override void OnCreate() => body = Get<Body>()!;

    // By the time of the contact call the fall has been stopped.
    protected override void OnFixedUpdate() => isFalling = body.Velocity.Y < -HardFall;

    protected override void OnContactEnter(Contact contact)
    {
        if (isFalling && body.Velocity.Y > -1)
            clip.Play();
    }
}
