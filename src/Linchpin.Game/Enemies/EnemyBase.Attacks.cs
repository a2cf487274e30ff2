using Linchpin.Engine;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies;

// Finding victims, by sight and by touch.
public partial class EnemyBase
{
    const float SightRange = 10;

    public LayerMask attackLayerMask;
    public bool isTrigger = true, isCollision;
    public AudioClip? attackClip;
    /// <summary>Seconds from a victim entering the trigger to the kind's own blow.</summary>
    public float timeDelayAttack;
    public List<string> lstNotAttackTag = [];

    public bool isDetectAttack, isBothDirection, isDetectAttackTag;
    public LayerMask detectAttackMask;
    public List<string> detectAttackTag = [];
    /// <summary>What blocks its view besides pins, ground and walls.</summary>
    public LayerMask borderMask;
    /// <summary>How far above its feet it looks: low enough to see a dog, and clear of the floor.</summary>
    public float sightHeight = 0.35f;

    public virtual bool CheckNotAttack(SceneObject? thing) => lstNotAttackTag.Lists(thing);

    protected virtual void DetectingAttack()
    {
        if (isDead || !isDetectAttack)
            return;
        var ahead = new Vector2(Object.Scale.X, 0);
        if (DetectingRaycast(ahead) || !isBothDirection)
            return;
        isAttack = false;
        DetectingRaycast(-ahead);
    }

    protected virtual bool DetectingRaycast(Vector2 detectDir)
    {
        var eye = Position + new Vector2(0, sightHeight);
        if (!Physics.Raycast(eye, detectDir, SightRange, detectAttackMask, out var hit, ignore: Object) ||
            hit.Collider.IsBodyOn(borderMask) || !IsPrey(hit.Object))
            return false;
        if (!isDetectAttackTag || detectAttackTag.Lists(hit.Object))
            DetectStartAttack(detectDir.X < 0 ? ATTACKDIRECTION.Left : ATTACKDIRECTION.Right);
        return true;
    }

    /// <summary>Anything alive that is not of its own kind.</summary>
    protected virtual bool IsPrey(SceneObject seen) =>
        seen.Get<EnemyBase>()?.GetType() != GetType() && seen.Get<PlatformEffector>() is { useColliderMask: false };

    protected virtual void DetectStartAttack(ATTACKDIRECTION dir) => Attack(2, dir, 0, 0);

    protected bool MayAttack(Collider other) =>
        !isDead && other.IsBodyOn(attackLayerMask) && !CheckNotAttack(other.Object);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isTrigger || !MayAttack(other))
            return;
        Log.Info($"=================> This: {Object.Name}/ Collider: {other.Object.Name}");
        StopMove();
        myAnimBase?.PlayAttack();
        Run(IEStartAttack(other));
    }

    protected virtual Routine IEStartAttack(Collider other)
    {
        yield return Wait.Seconds(timeDelayAttack);
        if (other.Exists())
            HitByTrigger(other);
    }

    protected void HitByTrigger(Collider other) => Strike(other, other, OnTriggerCanTakeDamage, OnCollider);

    /// <summary>
    /// What was struck is hurt, with the attack's sound, if it can take damage; else it is only touched.
    /// </summary>
    void Strike<THit>(Collider struck, THit hit, Action<THit, CanTakeDamage> hurt, Action<THit> touch)
    {
        if (struck.Receiver() is { } target)
        {
            attackClip.Play();
            hurt(hit, target);
        }
        else
            touch(hit);
    }

    protected virtual void OnTriggerCanTakeDamage(Collider other, CanTakeDamage target) => StopMove();

    protected virtual void OnCollider(Collider other) { }

    protected override void OnContactEnter(Contact contact)
    {
        if (!isCollision || isDead)
            return;
        Log.Info("Kill On collision----------------");
        if (MayAttack(contact.Other))
            Strike(contact.Other, contact, OnCollisionCanTakeDamage, OnCollision);
    }

    protected virtual void OnCollisionCanTakeDamage(Contact contact, CanTakeDamage target) => StopMove();

    protected virtual void OnCollision(Contact contact) { }
}
