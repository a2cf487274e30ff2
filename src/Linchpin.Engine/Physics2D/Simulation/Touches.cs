/*
 * Holds one touch for each pair of colliders, fed from two sides: the solver's contacts come
 * through Begin and End, and overlaps come through Found and EndSearch. A touch lasts while either
 * side still counts it. Changes are only queued as they arrive, and Announce, run last in a step,
 * compares each queued touch with what was already told and makes the calls. Touches that are over
 * return to a pool, from which Find takes them again.
 */
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>Keeps who touches whom, and after each step makes the enter, stay and exit calls.</summary>
sealed class Touches
{
    readonly Dictionary<(int, int, bool), Touch> all = [];
    readonly List<Touch> pending = [], overlapping = [], staying = [];
    readonly Stack<Touch> spare = [];
    /// <summary>
    /// Starts at 1, since a FoundBy of 0 means that no search holds the touch.
    /// </summary>
    int search = 1;

    /// <summary>
    /// A touch that has ended stays in the table until the next Announce, hence the look at IsOver.
    /// </summary>
    public bool AreTouching(Footprint? a, Footprint? b) =>
        a != null && b != null &&
        all.TryGetValue(Key(a, b, a.IsTrigger || b.IsTrigger), out var touch) && !touch.IsOver;

    public bool Begin(NativeContact contact)
    {
        var a = (Footprint)contact.FixtureA.Tag;
        var touch = Find(a, (Footprint)contact.FixtureB.Tag, isTrigger: false);
        touch.Solved++;
        if (touch.HasEntered)
            return true;
        // Find puts the lower id first, whatever the solver's order, so the normal is turned round
        // when the solver's A is the touch's B.
        contact.GetWorldManifold(out var normal, out var points);
        (touch.Point, touch.Normal) = (points[0].ToVector(), normal.ToVector() * (touch.A == a ? 1 : -1));
        return true;
    }

    public void End(NativeContact contact)
    {
        var touch = Find((Footprint)contact.FixtureA.Tag, (Footprint)contact.FixtureB.Tag, isTrigger: false);
        if (--touch.Solved == 0)
            Review(touch);
    }

    /// <summary>Reports an overlap found by the search under way.</summary>
    public void Found(Footprint a, Footprint b)
    {
        var touch = Find(a, b, a.IsTrigger || b.IsTrigger);
        if (touch.FoundBy == 0)
            overlapping.Add(touch);
        // Read before FoundBy is set, so only a solid touch that nothing else holds gets this
        // estimate, and a point from the solver is kept. Centres that coincide give no direction,
        // and normalizing zero would give NaN, so up is used.
        if (touch is { IsTrigger: false, IsOver: true })
        {
            touch.Point = touch.A.Pieces.ClosestPoint(touch.B.Object.Position) ?? touch.B.Object.Position;
            var apart = touch.B.Object.Position - touch.A.Object.Position;
            touch.Normal = apart == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(apart);
        }
        touch.FoundBy = search;
    }

    /// <summary>Whatever the search did not find again has parted.</summary>
    public void EndSearch()
    {
        foreach (var touch in overlapping)
            if (touch.FoundBy != search)
            {
                touch.FoundBy = 0;
                Review(touch);
            }
        overlapping.RemoveAll(static touch => touch.FoundBy == 0);
        search++;
    }

    public void Announce()
    {
        staying.RemoveAll(static touch => touch.IsOver);
        // Counted before the enter calls add to the list, so that a touch gets its first stay a
        // step after its enter.
        int stayers = staying.Count;
        // Exits come first, so that a collider switched off and on again leaves before it enters.
        foreach (var touch in pending)
            if (touch is { IsOver: true, HasEntered: true })
                touch.Tell(TouchPhase.Exit);
        foreach (var touch in pending)
        {
            touch.IsPending = false;
            // A touch that began and ended since the last call was never entered, and goes without
            // any call.
            if (touch.IsOver)
            {
                all.Remove(Key(touch.A, touch.B, touch.IsTrigger));
                // A spare touch would otherwise hold on to the objects of a scene long gone.
                (touch.A, touch.B) = (null!, null!);
                spare.Push(touch);
            }
            else if (!touch.HasEntered && IsLive(touch))
            {
                touch.HasEntered = true;
                touch.Tell(TouchPhase.Enter);
                if (touch.WantsStay)
                    staying.Add(touch);
            }
        }
        pending.Clear();
        for (int i = 0; i < stayers; i++)
            if (IsLive(staying[i]))
                staying[i].Tell(TouchPhase.Stay);
    }

    /// <summary>False once an earlier call of this step has disabled or destroyed one of the two.</summary>
    static bool IsLive(Touch touch) =>
        !touch.A.IsRetired && !touch.B.IsRetired && !touch.A.Object.IsDoomed && !touch.B.Object.IsDoomed;

    /// <summary>
    /// The same for either order: ids 7 and 3 both ways give (3, 7).
    /// </summary>
    static (int, int, bool) Key(Footprint a, Footprint b, bool isTrigger) =>
        (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isTrigger);

    Touch Find(Footprint a, Footprint b, bool isTrigger)
    {
        if (all.TryGetValue(Key(a, b, isTrigger), out var touch))
            return touch;
        // A spare touch was over when pooled, so Solved and FoundBy are already 0.
        touch = spare.Count > 0 ? spare.Pop() : new Touch();
        (touch.A, touch.B) = a.Id < b.Id ? (a, b) : (b, a);
        (touch.IsTrigger, touch.HasEntered, touch.WantsStay) = (isTrigger, false, false);
        all.Add(Key(a, b, isTrigger), touch);
        Review(touch);
        return touch;
    }

    void Review(Touch touch)
    {
        if (!touch.IsPending)
            pending.Add(touch);
        touch.IsPending = true;
    }
}
