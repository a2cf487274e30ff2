using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D.Simulation;

enum TouchPhase { Enter, Stay, Exit }

/// <summary>Two colliders that touch or overlap, however many of their pieces do.</summary>
sealed class Touch
{
    public Footprint A = null!, B = null!;
    public bool IsTrigger, HasEntered, IsPending, WantsStay;
    /// <summary>How many of the solver's contacts between the two are touching.</summary>
    public int Solved;
    /// <summary>The last search that found the two overlapping; 0 when searches have no part in this touch.</summary>
    public int FoundBy;
    /// <summary>The normal points from A to B.</summary>
    public Vector2 Point, Normal;

    public bool IsOver => Solved == 0 && FoundBy == 0;

    public void Tell(TouchPhase phase)
    {
        Tell(phase, A, new Contact(A.Collider, B.Collider, Point, -Normal));
        Tell(phase, B, new Contact(B.Collider, A.Collider, Point, Normal));
    }

    void Tell(TouchPhase phase, Footprint side, in Contact contact)
    {
        Tell(phase, side.Object.Components, contact);
        if (side.Rigid!.Object != side.Object)
            Tell(phase, side.Rigid.Object.Components, contact);
    }

    void Tell(TouchPhase phase, IReadOnlyList<Component> components, in Contact contact)
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            WantsStay |= component.HearsStay(IsTrigger);
            if (component.IsRunning)
                component.Tell(phase, IsTrigger, contact);
        }
    }
}
