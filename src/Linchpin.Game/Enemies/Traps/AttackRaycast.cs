/*
 * Casts a ray every fixed step until it finds something with a damage receiver, then strikes it
 * and stops for good. Each cast also fits the beam picture to the ray, so the beam shortens when
 * something steps in. isAttacked is the only state that ends the casting.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Tweens;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Traps;

/// <summary>Strikes the first damage receiver that crosses its fixed ray, once.</summary>
public sealed class AttackRaycast : Component
{
    public enum Direction { Up, Down, Left, Right }

    public Direction direction;
    public Vector2 attackRaycastOffset;
    public float raycastDistance;
    public LayerMask attackRaycastLayermask;
    /// <summary>A picture of the ray, one unit long, which is turned and stretched to match.</summary>
    public SceneObject? beam;
    public AudioClip? attackClip;
    public bool isAttacked;

    public void Attack()
    {
        if (isAttacked)
            return;
        var (way, angle) = direction switch
        {
            Direction.Up => (Vector2.UnitY, 90),
            Direction.Down => (-Vector2.UnitY, -90),
            Direction.Left => (-Vector2.UnitX, 180),
            _ => (Vector2.UnitX, 0),
        };
        var origin = Position + attackRaycastOffset;
        bool meets = Physics.Raycast(origin, way, raycastDistance, attackRaycastLayermask, out var hit, ignore: Object);
        // The parent is turned and the beam itself only stretched, so its length runs along the
        // ray. With a distance of 5 and a hit at 3, it is drawn 3 long.
        beam?.Parent!.Rotation = angle;
        beam?.Scale = new Vector2(meets ? hit.Distance : raycastDistance, 1);
        // Something without a receiver shortens the beam but leaves the trap armed.
        if (!meets || hit.Collider.Receiver() is not { } target)
            return;
        isAttacked = true;
        attackClip.Play();
        // Thins the beam to nothing while keeping its length.
        beam?.ScaleTo(beam.Scale.WithY(0), 0.4f);
        this.Strike(target, DeadType.Enemy);
    }

    protected override void OnFixedUpdate() => Attack();
}
