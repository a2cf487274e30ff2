namespace Linchpin.Game.Enemies.Melee;

/// <summary>Never turns to face left, and lands its blow even when killed in the wind-up.</summary>
public abstract class Lurker : AnchoredEnemy
{
    protected override Blow Blow { get; } = new() { WindUp = 0.5f, OnContact = true, PlaysAttack = true };

    public override void MoveLeft() { }

    /// <summary>It may have been flying, so its corpse gets its weight back.</summary>
    public override void SetDead()
    {
        base.SetDead();
        Rig2D?.gravityScale = 1;
    }
}

public sealed class Enemy7 : Lurker;

public sealed class Enemy9 : Lurker;

public sealed class Enemy12 : Lurker;

public sealed class Enemy13 : Lurker;
