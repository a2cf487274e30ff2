using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Traps;

/// <summary>Blows up, and is gone, when a victim comes near or something hurts it. It asks for no win check.</summary>
public abstract class BlastTrap(DeadType kind) : EnemyBase
{
    bool hasBlown;

    protected override void OnTriggerCanTakeDamage(Collider other, CanTakeDamage target)
    {
        this.Strike(target, kind);
        SetDead();
    }

    protected void BlowUp(string report, Prefab? effect)
    {
        if (hasBlown)
            return;
        hasBlown = true;
        Log.Info(report);
        this.VanishWith(effect);
        SetColliderTrigger(false);
    }
}

public sealed class Bomb() : BlastTrap(DeadType.Bomb)
{
    public Prefab? objBombEffect;

    public override void SetDead() => BlowUp("BOMB AUTO DESTROY=================================", objBombEffect);
}

public sealed class MineTrap() : BlastTrap(DeadType.MineTrap)
{
    public Prefab? objDead;

    public override void SetDead() => BlowUp("======================================DESTROY MINE TRAP", objDead);
}

/// <summary>Spikes that strike every victim who comes near, and fall when a script lets them.</summary>
public class TrapItem : EnemyBase
{
    public void OnFallingDown() => Rig2D?.type = BodyType.Dynamic;

    protected override void OnTriggerCanTakeDamage(Collider other, CanTakeDamage target)
    {
        myAnimBase?.PlayAttack();
        this.Strike(target, DeadType.Trap);
    }
}

/// <summary>Jaws that snap on one victim and then lie harmless.</summary>
public sealed class AnimalTrap : EnemyBase
{
    public override void SetDead()
    {
        isDead = true;
        deadClip.Play();
        OnPlatformEffector();
        SetColliderTrigger(false);
    }

    protected override void OnTriggerCanTakeDamage(Collider other, CanTakeDamage target)
    {
        myAnimBase?.PlayAttack();
        this.Strike(target, DeadType.Trap);
        SetDead();
    }
}

public sealed class AnimalTrapAnimation : EnemyAnimationBase;
