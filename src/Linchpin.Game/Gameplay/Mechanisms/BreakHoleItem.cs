using Linchpin.Engine.Physics2D;
using Linchpin.Game.Gameplay.Hazards;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>A hole in the hull, which draws things to it until one of them plugs it.</summary>
public sealed class BreakHoleItem : HullOpening
{
    public bool isBreak;
    /// <summary>Of several open holes, the hero prefers the highest and enemies the lowest.</summary>
    public int id;
    /// <summary>Nothing has plugged it yet.</summary>
    public bool isActive = true;

    public static event Action<bool, BreakHoleItem>? OnChangedState;

    public bool IsBreak => isBreak;
    public int ID => id;

    public override void OnChangeState(bool isBreak)
    {
        this.isBreak = isBreak;
        ShowOpen(isBreak);
        OnChangedState?.Invoke(isBreak, this);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!isActive || !contact.Other.IsBodyOn(collisionMask))
            return;
        var body = contact.Other.Object;
        body.Hurt(DeadType.Stone, Object);
        if (body.Tag == "Sword")
            return;
        isActive = false;
        if (body.Tag == SpaceStoneTag)
            body.Get<StoneItem>()?.OnBecomeBreaker();
        OnChangeState(false);
        Vacuum.Lift(body.Get<Body>());
    }
}
