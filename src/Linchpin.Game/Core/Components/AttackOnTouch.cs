using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Core.Components;

/// <summary>The base of something that attacks whatever it touches on certain layers.</summary>
public abstract class AttackOnTouch : Component
{
    public LayerMask attackLayerMask;

    /// <summary>For a body that takes no damage.</summary>
    protected virtual void Attack(SceneObject other) { }

    protected virtual void Attack(SceneObject other, CanTakeDamage receiver) { }

    protected void Touch(SceneObject other)
    {
        if (!attackLayerMask.Contains(other.Layer))
            return;
        if (other.Get<CanTakeDamage>() is { } receiver)
            Attack(other, receiver);
        else
            Attack(other);
    }
}

/// <summary>Attacks on contact.</summary>
public class AttackOnCollisionEnter2D : AttackOnTouch
{
    protected override void OnContactEnter(Contact contact) => Touch(contact.Other.Object);
}

/// <summary>Attacks what enters its trigger.</summary>
public class AttackOntriggerEnter2D : AttackOnTouch
{
    protected override void OnTriggerEnter(Collider other) => Touch(other.Object);
}
