/*
 * Moves an object by changing its position each fixed step once StartFlying has set canFly, and
 * passes contacts to OnHit only from then on. Subclasses answer in OnHit, usually through Burst,
 * which strikes a suitable victim, spawns an effect and destroys the projectile. Flying can be
 * overridden to look for further targets along the step just taken.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>Flies along one of its own axes, once launched, until it touches something.</summary>
public class Projectile : Component
{
    public LayerMask attackMask;
    public DIRECTION currentDir;
    public float speed = 2;
    public bool canFly;

    /// <summary>A speed of 0 keeps the one it has.</summary>
    public virtual void StartFlying(DIRECTION dir, float speed)
    {
        (currentDir, canFly) = (dir, true);
        if (speed != 0)
            this.speed = speed;
        SetScaleXDirection(dir);
    }

    public void SetScaleXDirection(DIRECTION dir) => Object.Face(left: dir == DIRECTION.Left);

    protected override void OnFixedUpdate()
    {
        if (canFly)
            Flying();
    }

    protected virtual void Flying() => Position += speed * Time.Delta * currentDir switch
    {
        DIRECTION.Left => -Object.Right,
        DIRECTION.Up => Object.Up,
        DIRECTION.Down => -Object.Up,
        _ => Object.Right,
    };

    protected override void OnContactEnter(Contact contact)
    {
        if (canFly)
            OnHit(contact);
    }

    /// <summary>
    /// Does nothing here, so a plain Projectile is not ended by a contact.
    /// </summary>
    protected virtual void OnHit(Contact contact) { }

    protected void Burst(Collider hit, DeadType kind, Prefab? effect, float effectScale)
    {
        // Only the strike depends on attackMask; the effect and the destruction follow whatever
        // was hit.
        if (hit.IsBodyOn(attackMask))
            this.Strike(hit.Receiver(), kind);
        effect?.Spawn(Position).Scale *= effectScale;
        Object.Destroy();
    }
}
