using Linchpin.Engine.Objects;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Melee;

/// <summary>Winds up for half a second, and watches again once it has recovered.</summary>
public sealed class SpyGuard : MeleeEnemy
{
    public Enemy2Animation? myAnim => myAnimBase as Enemy2Animation;

    protected override Blow Blow { get; } =
        new() { WindUp = 0.5f, Recovery = 0.5f, OutlivesDealer = false, EndsAttack = true };
}

/// <summary>A guard whose blow no hand weapon wards off. He does not look about while he attacks.</summary>
public sealed class SpyGuardBig : AnchoredEnemy
{
    protected override Blow Blow { get; } = new(DeadType.BigEnemy)
    {
        WindUp = 0.2f,
        Recovery = 0.6f,
        OutlivesDealer = false,
        OnContact = true,
        PlaysAttack = true,
        FacesVictim = true,
        EndsAttack = true,
    };

    protected override void DetectingAttack()
    {
        if (!isAttack)
            base.DetectingAttack();
    }

    protected override void StartBlow(CanTakeDamage target)
    {
        isAttack = true;
        base.StartBlow(target);
    }
}

/// <summary>A masked guard who goes for anything he sees, living or not, even his own kind.</summary>
public sealed class SquidPlayer : MeleeEnemy
{
    protected override Blow Blow { get; } = new() { OutlivesDealer = false, EndsAttack = true };

    protected override bool IsPrey(SceneObject seen) => true;
}
