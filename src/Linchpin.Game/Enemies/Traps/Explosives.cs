using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Devices;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Traps;

/// <summary>Deals <see cref="DeadType.Bomb"/> to everything in a radius that no wall shields.</summary>
public class ExplodeBase : Component
{
    public LayerMask attackMask, borderMask;
    public float f_explodeRadius = 1;
    public Prefab? objBombEffect;

    public virtual void Explode()
    {
        if (Object.IsDoomed)
            return;
        List<Collider> near = [];
        Physics.OverlapCircle(Position, f_explodeRadius, attackMask, near);
        foreach (var collider in near)
            if (collider.IsBodyOn(attackMask) && collider.Receiver() is { } target && CanContack(collider))
                this.Strike(target, DeadType.Bomb);
        this.VanishWith(objBombEffect);
    }

    /// <summary>The ray ends at the victim, so a wall behind it shields nothing.</summary>
    protected virtual bool CanContack(Collider target)
    {
        var way = target.ClosestPoint(Position) - Position;
        return !Physics.Raycast(Position, way, way.Length() - 0.02f, borderMask, out _, ignore: target.Object);
    }
}

/// <summary>Goes off when it touches something that it can hurt.</summary>
public sealed class BombExplode : ExplodeBase
{
    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.IsBodyOn(attackMask))
            Explode();
    }
}

/// <summary>Goes off by a switch.</summary>
public sealed class DynamiteExplode : ExplodeBase, IActBySwitch
{
    public void OnTurnOn() => Explode();

    public void OnTurnOff() { }
}
