/*
 * Supplies the dog's clips and damage kind to the charge in ChargingAnimal. The base strikes first
 * and calls ReactTo only if the dog has survived that, so ReactTo just picks a clip.
 */
using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Animals;

/// <summary>Charges once, at the hero or at meat.</summary>
public sealed class Dog : ChargingAnimal, CanTakeDamage
{
    public DogAnimation? myAnim;
    public string meatTag = "MeatDog";

    protected override DeadType Bite => DeadType.Dog;

    protected override void PlayIdle() => myAnim?.PlayIdle();

    protected override void PlayRun() => myAnim?.PlayRun();

    protected override void PlayDeath(DeadType deadType)
    {
        if (deadType == DeadType.Fire)
            myAnim?.PlayDeadFire();
        else
            myAnim?.PlayDeadNormal();
    }

    protected override void ReactTo(SceneObject victim)
    {
        // Any other tag keeps the current clip, even if the strike landed.
        if (victim.Tag == meatTag)
            myAnim?.PlayAttackMeat();
        else if (victim.Tag == playerTag)
            myAnim?.PlayAttackPlayer();
    }
}
