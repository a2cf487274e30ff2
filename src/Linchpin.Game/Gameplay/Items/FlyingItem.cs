/*
 * Polls for the Win state and then sends the item to the hero once, in a straight line, destroying
 * it on arrival. Subclasses decide what damage does and which effect Farewell leaves behind. Those
 * that end through DestroyThis share that effect with the flight.
 */
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>An item that flies to the hero when the level is won.</summary>
public abstract class FlyingItem : Component, CanTakeDamage, IMortal
{
    public float moveTargetSpeed = 2;
    /// <summary>Where the flight ends, from the hero's feet.</summary>
    public Vector2 targetOffset;
    public bool isMovePlayer, isDead;

    public bool IsDead => isDead;

    /// <summary>What is seen where the item is taken away.</summary>
    protected abstract Prefab? Farewell { get; }

    public abstract void TakeDamage(DeadType deadType, SceneObject instigator, AudioClip? clip);

    protected override void OnUpdate()
    {
        if (isMovePlayer || !GameController.IsIn(GameState.Win))
            return;
        // Set before the flight starts, so later updates in the Win state do not start a second
        // one.
        isMovePlayer = true;
        MovePlayer();
    }

    public virtual void MovePlayer()
    {
        // Colliders, gravity and speed go first, so that physics neither blocks the tween nor
        // pulls against it.
        OffCollider();
        SetGravityScale(0);
        Get<Body>()?.Velocity = Vector2.Zero;
        var end = (GameController.Hero?.Position ?? Position) + targetOffset;
        // Distance over speed keeps the pace constant: 6 units at speed 2 take 3 seconds. The end
        // point is fixed here, so a hero who moves on is not followed.
        Object.MoveTo(end, Vector2.Distance(Position, end) / moveTargetSpeed, Ease.Linear).Then(MovePlayerComplete);
    }

    public virtual void MovePlayerComplete() => DestroyThis();
    public virtual void OffCollider() => Object.DisableColliders();
    public virtual void SetGravityScale(float value) => Get<Body>()?.gravityScale = value;

    public virtual void DestroyThis()
    {
        Farewell?.Spawn(Position);
        Object.Destroy();
    }
}
