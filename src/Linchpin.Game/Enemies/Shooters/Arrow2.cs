namespace Linchpin.Game.Enemies.Shooters;

/// <summary>The patrolling bow's arrow. It cuts a rope that it flies into.</summary>
public sealed class Arrow2 : Projectile
{
    public Prefab? preb_fxHit;

    public override void StartFlying(DIRECTION dir, float speed)
    {
        base.StartFlying(dir, speed);
        Object.Get<Body>()?.type = BodyType.Dynamic;
    }

    protected override void OnCreate() => Object.Get<Body>()?.type = BodyType.Kinematic;

    protected override void OnHit(Contact contact)
    {
        contact.Other.Object.Get<RopePart>()?.OnCut();
        Burst(contact.Other, DeadType.Arrow, preb_fxHit, 0.05f);
    }
}
