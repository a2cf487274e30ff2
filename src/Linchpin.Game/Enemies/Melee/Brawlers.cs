using Linchpin.Engine;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Melee;

/// <summary>Winds up for half a second, and can be stopped in that time.</summary>
public sealed class Enemy2 : MeleeEnemy
{
    public Enemy2Animation? myAnim => myAnimBase as Enemy2Animation;

    protected override Blow Blow { get; } = new() { WindUp = 0.5f, Recovery = 0.5f, OutlivesDealer = false };
}

/// <summary>Strikes at once.</summary>
public sealed class Enemy3 : MeleeEnemy
{
    protected override Blow Blow { get; } = new();

    protected override void Recover() => IdleUnlessWalking();
}

/// <summary>Strikes at once, and is slow to settle.</summary>
public sealed class Enemy6 : MeleeEnemy
{
    protected override Blow Blow { get; } = new() { Recovery = 2, OnContact = true, PlaysAttack = true };
}

/// <summary>Winds up for half a second, and lands the blow dead or alive.</summary>
public sealed class Enemy8 : MeleeEnemy
{
    public bool isAttackImmidiately;

    protected override Blow Blow => new() { WindUp = isAttackImmidiately ? 0 : 0.5f, Recovery = 0.5f };

    protected override void OnTriggerCanTakeDamage(Collider other, CanTakeDamage target)
    {
        Log.Info($"=================> Collider: {other.Object.Name}");
        base.OnTriggerCanTakeDamage(other, target);
    }
}

/// <summary>A beast that bites or stings at once.</summary>
public abstract class Biter : MeleeEnemy
{
    protected override Blow Blow { get; } = new() { PlaysAttack = true };

    protected override void Recover() => IdleUnlessWalking();
}

public sealed class Dinosaur : Biter;

public sealed class Scorpion : Biter;

/// <summary>Hurts nobody: stories walk it about.</summary>
public sealed class BearIce : EnemyBase;
