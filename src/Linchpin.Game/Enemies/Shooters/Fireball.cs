using Linchpin.Engine.Content;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay;

namespace Linchpin.Game.Enemies.Shooters;

/// <summary>What dragons spit and the super devil throws.</summary>
public sealed class Fireball : Projectile
{
    public Prefab? preb_fxFireHit;

    protected override void OnHit(Contact contact) => Burst(contact.Other, DeadType.Fire, preb_fxFireHit, 0.6f);
}
