using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>A crossbow's bolt: untouchable until loosed, it flies against its right axis and hurts once.</summary>
public class Arrow : Component
{
    public AudioClip? hitClip;
    public bool isAttack, isDead;
    LayerMask colliderMask;
    float oldGravityScale;
    Body? rb2D;
    PlatformEffector? platformEffector;

    public virtual void Attack(LayerMask colliderMask, float force)
    {
        if (isAttack)
            return;
        (isAttack, this.colliderMask) = (true, colliderMask);
        foreach (var collider in Object.GetAll<Collider>())
            collider.Enabled = true;
        rb2D?.AddForce(-Object.Right * force);
        rb2D?.gravityScale = oldGravityScale;
    }

    protected override void OnEnable()
    {
        (rb2D, platformEffector) = (Object.Get<Body>(), Object.Get<PlatformEffector>());
        if (isAttack)
            return;
        oldGravityScale = rb2D?.gravityScale ?? 0;
        rb2D?.gravityScale = 0;
        platformEffector?.useColliderMask = false;
        Object.DisableColliders();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isAttack || isDead || !other.IsBodyOn(colliderMask) || other.Receiver() is not { } target)
            return;
        Spend();
        this.Strike(target, DeadType.Arrow);
    }

    protected override void OnContactEnter(Contact contact)
    {
        // A fast bolt's tip and shaft can reach a victim in the same step, and the shaft must not rob the tip.
        OnTriggerEnter(contact.Other);
        if (isDead)
            return;
        Spend();
        // It sticks in masonry, and drops from anything that may move away.
        rb2D?.freezePosition = contact.Other.Body == null;
    }

    void Spend()
    {
        isDead = true;
        platformEffector?.useColliderMask = true;
        rb2D?.gravityScale = 1;
        rb2D?.Velocity *= 0.1f;
        hitClip.Play();
    }
}
