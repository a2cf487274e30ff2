using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Specials;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>Marks somebody so big that a small stone hurts only when it lands on top.</summary>
public interface IStoneHurt;

/// <summary>A small stone. What it hits on its layers is hurt or, if that cannot be, destroyed.</summary>
public sealed class StoneSmallItem : Component
{
    public LayerMask takeDamageLayerMask;

    protected override void OnContactEnter(Contact contact)
    {
        var body = contact.Other.Object;
        if (contact.Other.IsBodyOn(takeDamageLayerMask))
        {
            if (!body.Hurt(DeadType.Stone, Object))
                body.Destroy();
        }
        else if (body.Get<CanTakeDamage>() is IStoneHurt or RedEvil or FireDragon && contact.IsFromAbove())
        {
            body.Hurt(DeadType.Stone, Object);
        }
    }
}
