/*
 * Adds the tiger's clips and a repeatable charge to ChargingAnimal. Attack refuses while isAttack
 * is set, and StopAttack clears it: a charge of duration 2 stops after two seconds and can be
 * ordered again, while duration 0 schedules no stop.
 */
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Animals;

/// <summary>The one animal that can be sent again. A dog's meat knocks it out; its own it eats.</summary>
public sealed class Tiger : ChargingAnimal, CanTakeDamage
{
    public TigerAnimation? myAnim;
    public string meatTag = "MeatDog", meatForTiger = "MeatTiger";

    protected override DeadType Bite => DeadType.Tiger;

    public override void StopAttack()
    {
        base.StopAttack();
        // The base returns early for a dead tiger, but only from itself, so death is checked
        // again.
        if (!isDead)
            isAttack = false;
    }

    protected override void PlayIdle() => myAnim?.PlayIdle();

    protected override void PlayRun() => myAnim?.PlayRunNormal();

    protected override void PlayDeath(DeadType deadType)
    {
        if (deadType == DeadType.Player)
            Log.Info("DEAD BY PLAYER");
        myAnim?.PlayDie();
    }

    protected override void ReactTo(SceneObject victim)
    {
        if (victim.Tag == meatTag)
            myAnim?.PlayDie();
        else if (victim.Tag == meatForTiger)
            myAnim?.PlayEatMeat();
        else if (victim.Tag == playerTag)
            myAnim?.PlayAttack();
    }
}
