using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Hazards;

/// <summary>Something soapy, which deals its kind of damage on contact and so turns water to foam.</summary>
public abstract class Suds(DeadType kind) : Component
{
    public LayerMask attackLayerMask;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.IsBodyOn(attackLayerMask))
            contact.Other.Object.Hurt(kind, Object);
    }
}

public sealed class SoapItem() : Suds(DeadType.Soap);
public sealed class SoapBubble() : Suds(DeadType.SoapBubble);
