/*
 * Takes its state from the floor buttons' static event and passes it on through its own, with the
 * target, so that listening Drift objects start or stop moving there, and deals DoorSpace damage
 * to bodies that touch it.
 */
using Linchpin.Engine;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Hazards;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>An airlock. Every floor button works every airlock.</summary>
public sealed class DoorSpaceItem : HullOpening
{
    public bool isOpen;
    public Skeleton? myAnim;

    /// <summary>An airlock opened or closed, with the point it draws things to.</summary>
    public static event Action<bool, SceneObject>? OnChangedState;

    public bool IsOpen => isOpen;

    protected override void OnStart()
    {
        ButtonControlItem.OnChangedState += OnChangeState;
        base.OnStart();
    }

    protected override void OnDestroy() => ButtonControlItem.OnChangedState -= OnChangeState;

    public override void OnChangeState(bool isOpen)
    {
        // The value is taken as sent, not toggled, so a door already open stays open when a button
        // sends true.
        this.isOpen = isOpen;
        myAnim?.Play(isOpen ? "Open" : "Close", false);
        ShowOpen(isOpen);
        OnChangedState?.Invoke(isOpen, target);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!contact.Other.IsBodyOn(collisionMask))
            return;
        var body = contact.Other.Object;
        Log.Info("======================COLLIDER WITH DOOR SPACE: " + body.Name);
        // The stone's own ending runs only if Hurt returned false, so a body that took the damage
        // is not handled twice.
        if (!body.Hurt(DeadType.DoorSpace, Object) && body.Tag == SpaceStoneTag)
            body.Get<StoneItem>()?.DoorSpaceDead();
    }
}
