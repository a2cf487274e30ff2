using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>
/// Lets a drop that lies on a floor creep to what shares that floor. A real puddle thins out until it gets there; a row
/// of drops would stop short, and leave water and lava lying side by side.
/// </summary>
public sealed class Seep : Component
{
    const int TicksBetweenLooks = 10;
    const float Reach = 6;

    public LayerMask towards, blockedBy;
    public float speed = 3;

    Body body = null!;
    int ticks;

    protected override void OnStart()
    {
        body = Get<Body>()!;
        // The drops of a pool take turns.
        ticks = (int)MathF.Abs(Position.X * 37 + Position.Y * 53);
    }

    protected override void OnFixedUpdate()
    {
        if (++ticks % TicksBetweenLooks != 0 || MathF.Abs(body.Velocity.Y) > 1)
            return;
        var (leftHit, rightHit) = Physics.RaycastBothWays(Position, Vector2.UnitX, Reach, towards | blockedBy);
        float left = DistanceTo(leftHit), right = DistanceTo(rightHit);
        if (MathF.Min(left, right) < Reach)
            body.Velocity = body.Velocity.WithX(left < right ? -speed : speed);
    }

    float DistanceTo(Hit? hit) => hit is { } met && towards.Contains(met.Object.Layer) ? met.Distance : Reach;
}
