using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Hazards;
using Linchpin.Game.Gameplay.Mechanisms;

namespace Linchpin.Game.Enemies.Melee;

/// <summary>Infects at a touch, and is sucked into vacuum doors and break holes.</summary>
public abstract class Zombie : MeleeEnemy
{
    public bool isHearDoorSpace = true, isHearBreakHole = true;

    protected override Blow Blow { get; } = new(DeadType.Zombie) { OnContact = true };

    protected override void OnStart()
    {
        if (isHearDoorSpace)
            DoorSpaceItem.OnChangedState += OnDoorChangeState;
        if (isHearBreakHole)
            BreakHoleItem.OnChangedState += OnBreakItemChange;
    }

    protected override void OnDestroy()
    {
        DoorSpaceItem.OnChangedState -= OnDoorChangeState;
        BreakHoleItem.OnChangedState -= OnBreakItemChange;
    }

    protected override void Recover() => IdleUnlessWalking();
}

/// <summary>The castle's zombie, which a script can also send straight to a point.</summary>
public sealed class Enemy1 : Zombie
{
    public override void SetTargetMove(SceneObject target) => StartMoveTarget(target, 2);

    public void OnSetSlot() => myAnimBase?.SetAttachmentSlotSpecial();
}

public sealed class Enemy11 : Zombie;

/// <summary>A brute that small stones hurt only from above.</summary>
public sealed class ZombieBigSchool : MeleeEnemy, IStoneHurt
{
    public bool isUninterrupt;

    public Enemy2Animation? myAnim => myAnimBase as Enemy2Animation;

    protected override Blow Blow { get; } = new() { Recovery = 0.5f, OutlivesDealer = false, EndsAttack = true };

    protected override void Recover()
    {
        if (!(isUninterrupt && isMove))
            IdleIfAlive();
    }
}

/// <summary>Marks a pupil who is only scenery.</summary>
public sealed class SchoolZombie : Component;

/// <summary>Marks a big pupil who is only scenery.</summary>
public sealed class SchoolBigZombie : Component;
