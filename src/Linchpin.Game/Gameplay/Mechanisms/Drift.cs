using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>Carries a loose object towards the open airlock or hole in the hull that draws it.</summary>
public sealed class Drift(SceneObject owner, float speed)
{
    public bool isMoveTarget;
    public SceneObject? target;

    readonly List<BreakHoleItem> lstBreakHole = [];

    public required Func<bool> HearsDoors { get; init; }

    /// <summary>Whether the object is what a hole that closes now has caught.</summary>
    public required Func<bool> IsLodged { get; init; }

    /// <summary>A plug goes on into the hole with its colliders off; anything else stays as it is.</summary>
    public bool IsPlug { get; init; }

    /// <summary>It gets its weight back when the last hole closes. The rest stay afloat.</summary>
    public bool FallsWhenFree { get; init; }

    public void Listen()
    {
        DoorSpaceItem.OnChangedState += OnDoorChanged;
        BreakHoleItem.OnChangedState += OnHoleChanged;
    }

    public void StopListening()
    {
        DoorSpaceItem.OnChangedState -= OnDoorChanged;
        BreakHoleItem.OnChangedState -= OnHoleChanged;
    }

    public void Step()
    {
        if (isMoveTarget && owner.StepTowards(target!.Position, speed))
            isMoveTarget = false;
    }

    public void StartMoveTarget(SceneObject goal) => (target, isMoveTarget) = (goal, true);

    void OnDoorChanged(bool isOpen, SceneObject door)
    {
        if (!HearsDoors())
            return;
        if (isOpen)
            BeDrawnTo(door);
        else
            LetGo(falls: true);
    }

    void OnHoleChanged(bool isBreak, BreakHoleItem hole)
    {
        if (isBreak)
        {
            lstBreakHole.Add(hole);
            BeDrawnTo(target ?? hole.target);
            return;
        }
        lstBreakHole.Remove(hole);
        if (IsLodged())
            Lodge(hole);
        else if (lstBreakHole.Count > 0)
            target = lstBreakHole[0].target;
        else
            LetGo(FallsWhenFree);
    }

    void BeDrawnTo(SceneObject opening)
    {
        Vacuum.Lift(owner.Get<Body>());
        StartMoveTarget(opening);
    }

    void LetGo(bool falls)
    {
        isMoveTarget = false;
        if (falls)
            owner.Get<Body>()?.gravityScale = 1;
    }

    void Lodge(BreakHoleItem hole)
    {
        BreakHoleItem.OnChangedState -= OnHoleChanged;
        if (!IsPlug)
            return;
        owner.DisableColliders();
        BeDrawnTo(hole.target);
    }
}
