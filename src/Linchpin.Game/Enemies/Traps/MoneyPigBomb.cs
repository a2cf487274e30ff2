/*
 * Strikes the first body on atkMask that has a damage receiver and then vanishes, treating solid
 * contacts and trigger entries alike.
 */
using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Traps;

/// <summary>A small bomb that hurts only the one it touches.</summary>
public sealed class MoneyPigBomb : Component
{
    public Prefab? fx_explode;
    public LayerMask atkMask;

    protected override void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Other);

    protected override void OnTriggerEnter(Collider other)
    {
        // Anything else leaves the bomb in place, ready for the next touch.
        if (!other.IsBodyOn(atkMask) || other.Receiver() is not { } target)
            return;
        Log.Info($"Bomb hit {other.Object.Name}");
        this.Strike(target, DeadType.Bomb);
        this.VanishWith(fx_explode);
    }
}
