/*
 * Extends the special items so that fire costs the hero: the inherited TakeDamage calls DeadFire,
 * which marks, charges and destroys.
 */
using Linchpin.Engine.Content;

namespace Linchpin.Game.Gameplay.Items;

/// <summary>A special item whose burning loses the level.</summary>
public abstract class BurnableItem : ItemSpecialBase
{
    public Prefab? effectFireDead;

    protected override Prefab? Farewell => isDead ? effectFireDead : effectDestroy;

    public override void DeadFire()
    {
        // Must run before DestroyThis: it sets isDead, by which Farewell chooses the fire effect
        // over the ordinary one.
        base.DeadFire();
        Damage.CostHero(Object);
        DestroyThis();
    }
}

public sealed class ClothItem : BurnableItem;
public sealed class DryStrawItem : BurnableItem;
public sealed class FruideItem : BurnableItem;
public sealed class HammerItem : BurnableItem;
public sealed class MatchboxItem : BurnableItem;
public sealed class MeatItem : BurnableItem;
public sealed class WoodItem : BurnableItem;
