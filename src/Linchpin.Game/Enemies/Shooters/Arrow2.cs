using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>The patrolling bow's arrow. It cuts a rope that it flies through.</summary>
/// <remarks>
/// Ropes do not touch projectiles, so that a crossbow's bolt passes them; this arrow looks for them itself.
/// </remarks>
public sealed class Arrow2 : Projectile
{
    const float Tip = 0.32f;
    public Prefab? preb_fxHit;

    public override void StartFlying(DIRECTION dir, float speed)
    {
        base.StartFlying(dir, speed);
        Object.Get<Body>()?.type = BodyType.Dynamic;
    }

    protected override void OnCreate() => Object.Get<Body>()?.type = BodyType.Kinematic;

    protected override void Flying()
    {
        var from = Position;
        base.Flying();
        var way = Position - from;
        if (way == Vector2.Zero
            || !Physics.Raycast(from, Vector2.Normalize(way), way.Length() + Tip, Layer.Named("Rope"), out var rope,
                triggers: true)
            || rope.Object.Get<RopePart>() is not { } part)
            return;
        part.OnCut();
        Burst(rope.Collider, DeadType.Arrow, preb_fxHit, 0.05f);
    }

    protected override void OnHit(Contact contact) => Burst(contact.Other, DeadType.Arrow, preb_fxHit, 0.05f);
}
