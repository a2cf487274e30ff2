/*
 * Extends EnemyBase with food: a touched thing is tested against lstFoodTag before the hit is
 * handled, and eating ends the wolf. isEatFood carries that result to the strike.
 */
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Animals;

/// <summary>An enemy that bites without a wind-up, and is done for once it has found food.</summary>
public sealed class Wolf : EnemyBase
{
    public List<string> lstFoodTag = ["MeatDog"];
    bool isEatFood;

    public WolfAnimation? myAnim => myAnimBase as WolfAnimation;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isTrigger || !MayAttack(other))
            return;
        isEatFood = CheckFoodTag(other.Object);
        HitByTrigger(other);
    }

    protected override void OnTriggerCanTakeDamage(Collider other, CanTakeDamage target)
    {
        StopMove();
        this.Strike(target, DeadType.Dog);
        // Neither the eating clip nor the state of a wolf killed by its own strike may be
        // overwritten.
        if (!isEatFood && !isDead)
            myAnimBase?.PlayAttack();
    }

    bool CheckFoodTag(SceneObject thing)
    {
        bool isFood = lstFoodTag.Lists(thing);
        if (isFood)
            EatFood(thing.Tag);
        return isFood;
    }

    void EatFood(string tag)
    {
        StopMove();
        Log.Info($"=====================> Eat food: {tag}");
        // Other tags added to lstFoodTag still end the wolf, but without this clip.
        if (tag == "MeatDog")
            myAnim?.PlayEatMeat();
        // Must precede the win check, so that the level is judged with this wolf dead.
        isDead = true;
        OnPlatformEffector();
        Combat.CheckWinForHero();
    }
}
