using Linchpin.Engine.Physics2D;
using Linchpin.Game.Enemies.Melee;

namespace Linchpin.Game.Enemies.Specials;

/// <summary>A creature that its own element passes through, once the two have touched.</summary>
public abstract class ElementalEnemy : AnchoredEnemy
{
    protected abstract string ElementTag { get; }

    protected override void OnContactEnter(Contact contact)
    {
        base.OnContactEnter(contact);
        if (contact.Other.Object.Tag == ElementTag)
            Object.PassThrough(contact.Other);
    }
}
