using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Enemies.Melee;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Specials;

/// <summary>A shapeless fighter that stones fall straight through.</summary>
public abstract class Shapeless : ElementalEnemy
{
    protected override Blow Blow { get; } = new()
    {
        WindUp = Time.UnscaledDelta,
        OnContact = true,
        PlaysAttack = true,
        FacesVictim = true,
        EndsAttack = true,
    };

    protected override string ElementTag => "Stone";
}

/// <summary>Dissolves when water reaches him, or comes within his own height below him.</summary>
public sealed class SandMan : Shapeless
{
    static readonly Vector2 Watched = new(1.224f, 1.9f);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var start = Object.Middle() + new Vector2(0.24f, -0.04f - Watched.Y);
        if (!isDead && Physics.BoxCast(start, Watched, Vector2.UnitY, Watched.Y, Layer.Named("Water"), out var hit))
            TakeDamage(DeadType.Soap, hit.Object, null);
    }
}

/// <summary>The ooze, which water does not trouble.</summary>
public sealed class Venom : Shapeless
{
    protected override void OnCollisionCanTakeDamage(Contact contact, CanTakeDamage target)
    {
        Log.Info("Được chưaa");
        base.OnCollisionCanTakeDamage(contact, target);
    }
}
