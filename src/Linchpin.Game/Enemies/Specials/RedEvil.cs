/*
 * Switches an enemy from hand fighting to fireballs when he consumes the right item.
 * ConsumePowerItem calls SuperTransform, which swaps the animation object and sets isSuper. Attack
 * and DetectStartAttack both branch on that flag: before it they use the base behaviour, after it
 * they turn him and start the Throw routine. Sightings are limited by canShootFireBall, whereas
 * orders through Attack or ShootFireBall are not.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Enemies.Shooters;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Gameplay.Items;

namespace Linchpin.Game.Enemies.Specials;

/// <summary>
/// A devil who fights by hand until he swallows the clock. From then on nothing hurts him, and he answers every order
/// and every sighting with a fireball.
/// </summary>
public sealed class RedEvil : ElementalEnemy, IConsumePowerItem
{
    public required Prefab prebFireBall;
    public required SceneObject trShootPos;
    /// <summary>The super form, on an object that starts inactive.</summary>
    public required RedEvilAnimation superAnim;
    bool canShootFireBall = true;

    protected override Blow Blow { get; } = new()
    {
        Recovery = 1 + Time.UnscaledDelta,
        OnContact = true,
        PlaysAttack = true,
        FacesVictim = true,
        EndsAttack = true,
    };

    protected override string ElementTag => "Lava";

    public bool ConsumePowerItem(PowerItemType itemType)
    {
        // Any other item is refused with false and leaves him unchanged.
        if (itemType != PowerItemType.DoctorStrangeClock)
            return false;
        SuperTransform();
        return true;
    }

    public override void Attack(float speed, ATTACKDIRECTION direction, float durationStop, float delayAttack)
    {
        // An order's speed is scaled up for the fireball: 2 becomes 5. The duration and delay are
        // not used in this form.
        if (isSuper)
            TurnAndShoot(direction, speed * 2.5f);
        else
            base.Attack(speed, direction, durationStop, delayAttack);
    }

    public void ShootFireBall(DIRECTION dir, float speed)
    {
        // Before the transformation this call does nothing.
        if (isSuper)
            Run(Throw(dir, speed));
    }

    public override void MoveLeft() { }

    protected override void DetectStartAttack(ATTACKDIRECTION dir)
    {
        if (!isSuper)
            base.DetectStartAttack(dir);
        else if (canShootFireBall)
        {
            // Cleared before the throw, so further sightings are ignored until Reload runs 2
            // seconds later.
            canShootFireBall = false;
            After(2, Reload);
            TurnAndShoot(dir, 7.5f);
        }
    }

    void Reload() => canShootFireBall = true;

    void SuperTransform()
    {
        // The old form must be hidden first, because the next line replaces the reference to it.
        // Everything that plays through myAnimBase then reaches the super form.
        myAnimBase?.Object.SetActive(false);
        myAnimBase = superAnim;
        superAnim.Object.SetActive(true);
        superAnim.PlayTransformSuper();
        (isSuper, isAttack) = (true, false);
    }

    void TurnAndShoot(ATTACKDIRECTION direction, float pace)
    {
        // Any direction other than Left counts as Right.
        var side = direction == ATTACKDIRECTION.Left ? DIRECTION.Left : DIRECTION.Right;
        SetScaleXDirection(side);
        ShootFireBall(side, pace);
    }

    Routine Throw(DIRECTION dir, float pace)
    {
        myAnimBase?.PlayAttack();
        // The fireball leaves 0.4 seconds into the clip, and idle follows 0.7 seconds later, 1.1
        // in all.
        yield return Wait.Seconds(0.4f);
        prebFireBall.Spawn(trShootPos.Position).Get<Fireball>()!.StartFlying(dir, pace);
        yield return Wait.Seconds(0.7f);
        myAnimBase?.PlayIdle();
    }
}
