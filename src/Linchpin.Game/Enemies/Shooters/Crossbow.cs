/*
 * Fires the listed arrows together in a single volley and keeps a set of the tagged colliders now
 * inside its trigger. While that set holds anything, Attack returns without using up the one
 * volley, so it can be called again later.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>Looses its bolts once, when a script says so and nothing with a blocking tag is in its trigger.</summary>
public class Crossbow : Component
{
    public LayerMask colliderMask;
    public float force = 500;
    public List<Arrow> lstArrow = [];
    public AudioClip? attackClip;
    public List<string> lstColliderTagStopAttack = [];
    public bool isAttack, isStopAttack;

    readonly HashSet<Collider> blockers = [];

    public virtual void Attack()
    {
        if (isStopAttack || isAttack)
            return;
        isAttack = true;
        attackClip.Play();
        Object.Get<Skeleton>()?.Play("shoot", false);
        // An arrow may already have been destroyed, so each is checked before it is launched.
        foreach (var arrow in lstArrow)
            if (arrow.Exists())
                arrow.Attack(colliderMask, force);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (lstColliderTagStopAttack.Lists(other.Object) && blockers.Add(other))
            isStopAttack = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // With two blockers inside, the first to leave brings the count to 1 and firing stays
        // barred; the second brings it to 0.
        if (blockers.Remove(other))
            isStopAttack = blockers.Count > 0;
    }
}
