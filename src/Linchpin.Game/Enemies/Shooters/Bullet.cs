/*
 * Carries a shot from its launch to its first accepted hit. Init must come first, because the
 * trigger handler ignores everything until isAttack is set. From then on each entering collider is
 * filtered by layer, by tag and by a list of excluded tags. One that passes is struck if it has a
 * damage receiver, and the bullet is destroyed either way. Subclasses can replace the filters, the
 * damage and the ending separately.
 */
using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>A gunner's shot: a trigger that flies until it meets something of its layers or tags.</summary>
public class Bullet : Component
{
    public bool isCheckLayerMask = true, isCheckTag;
    public LayerMask colliderMask;
    public List<string> lstAttackTag = [], lstNotAttackTag = [];
    public Prefab? objEffectDestroy;
    public Vector2 offsetEffectDestroy;
    public AudioClip? deadClip;
    public bool isAttack, isDead;
    public DIRECTION direction;

    public virtual void Init(DIRECTION direction, float force, float duration)
    {
        // The first call wins; a later one changes neither direction nor force.
        if (isAttack)
            return;
        (this.direction, isAttack) = (direction, true);
        // The rotation must be set before the push, which follows the right axis.
        SetDirection();
        Object.Get<Body>()?.AddForce(Object.Right * force);
    }

    protected virtual void SetDirection()
    {
        Object.Rotation = direction switch
        {
            DIRECTION.Left => 180,
            DIRECTION.Right => 0,
            DIRECTION.Up => 90,
            DIRECTION.Down => -90,
            _ => Object.Rotation,
        };
        Log.Info($"==================> New rotation: {Object.Rotation} {direction}");
    }

    /// <summary>
    /// Each enabled check must pass, and with both disabled nothing is hit. With only
    /// isCheckLayerMask on, the tags in lstAttackTag play no part.
    /// </summary>
    protected virtual bool CheckColliderAttack(SceneObject thing) =>
        (isCheckLayerMask || isCheckTag) && (!isCheckLayerMask || colliderMask.Contains(thing.Layer)) &&
        (!isCheckTag || lstAttackTag.Lists(thing));

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead || !isAttack || !other.IsBodyOn(LayerMask.All) || !CheckColliderAttack(other.Object) ||
            CheckNotAttack(other.Object))
            return;
        // Without a receiver, as with a plain wall on an accepted layer, the bullet still ends
        // here.
        if (other.Receiver() is { } target)
            OnColliderCanTakeDamage(other, target);
        SetDead();
    }

    protected virtual void OnColliderCanTakeDamage(Collider other, CanTakeDamage target)
    {
        Log.Info($"=============> Bullet attack: {other.Object.Name}");
        this.Strike(target, DeadType.Bullet);
    }

    protected virtual void SetDead()
    {
        isDead = true;
        if (objEffectDestroy != null)
        {
            objEffectDestroy.Spawn(Position + offsetEffectDestroy);
            deadClip.Play();
        }
        Object.Destroy();
    }

    protected virtual bool CheckNotAttack(SceneObject thing) => lstNotAttackTag.Lists(thing);
}
