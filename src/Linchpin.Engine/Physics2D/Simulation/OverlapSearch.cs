using System.Runtime.InteropServices;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>
/// Finds the touches that the solver does not: a trigger with anything, and a kinematic body with anything else that
/// is not dynamic. Colliders are grouped by layer, so whole pools are passed over at once.
/// </summary>
sealed class OverlapSearch(Touches touches)
{
    /// <summary>Solids that merely abut, such as a pin resting against another, have not run into each other.</summary>
    const float SolidDepth = 0.003f;

    readonly Group[] groups = [.. Enumerable.Range(0, 32).Select(_ => new Group())];
    readonly List<Group> inUse = [];
    readonly List<Footprint> lookers = [];

    public void Run(List<Footprint> footprints)
    {
        // Only the layers that something looks for are grouped: the rest need not even be placed.
        var watched = LayerMask.None;
        foreach (var footprint in footprints)
            if (Looks(footprint))
            {
                lookers.Add(footprint);
                watched |= footprint.Watches;
            }
        foreach (var footprint in footprints)
        {
            if (!watched.Contains(footprint.Layer))
                continue;
            var group = groups[footprint.Layer.Index];
            if (group.Members.Count == 0)
            {
                (group.Layer, group.Bounds) = (footprint.Layer, Bounds.Empty);
                inUse.Add(group);
            }
            var bounds = footprint.Pieces.Bounds;
            group.Members.Add((bounds, footprint));
            group.Bounds = group.Bounds.Union(bounds);
        }
        foreach (var looker in lookers)
            LookAround(looker);
        foreach (var group in inUse)
            group.Members.Clear();
        inUse.Clear();
        lookers.Clear();
        touches.EndSearch();
    }

    static bool Looks(Footprint footprint) => footprint.IsTrigger || footprint.Rigid!.IsKinematicBody;

    void LookAround(Footprint own)
    {
        var bounds = own.Pieces.Bounds;
        foreach (var group in inUse)
        {
            if (!own.Watches.Contains(group.Layer) || !group.Bounds.Overlaps(bounds))
                continue;
            foreach (ref var member in CollectionsMarshal.AsSpan(group.Members))
                if (member.Bounds.Overlaps(bounds) && Meet(own, member.Footprint))
                    touches.Found(own, member.Footprint);
        }
    }

    static bool Meet(Footprint own, Footprint other)
    {
        // When both look, the older one answers for the pair.
        if (other.Rigid!.Object == own.Rigid!.Object || (Looks(other) && other.Id < own.Id))
            return false;
        if (own.IsTrigger || other.IsTrigger)
            return other.Watches.Contains(own.Layer) && !own.Ignores(other) && Overlap(own, other, 0);
        return !other.Rigid.IsDynamic && own.CollidesWith(other) && Overlap(own, other, SolidDepth);
    }

    /// <summary>
    /// Whether the two reach that deep into each other. Zones, pins and walls mostly stay where they are, so the answer
    /// for two of them is remembered until one of the two is placed anew.
    /// </summary>
    static bool Overlap(Footprint own, Footprint other, float depth)
    {
        Pieces mine = own.Pieces, theirs = other.Pieces;
        if (own.Rigid!.IsDynamic || other.Rigid!.IsDynamic)
            return mine.Overlaps(theirs, depth);
        var asked = new Verdict(other.Id, own.Placings, other.Placings, depth, Overlaps: false);
        var verdicts = own.Verdicts ??= [];
        int known = 0;
        while (known < verdicts.Count && verdicts[known].Other != other.Id)
            known++;
        if (known < verdicts.Count && verdicts[known] with { Overlaps = false } == asked)
            return verdicts[known].Overlaps;
        var verdict = asked with { Overlaps = mine.Overlaps(theirs, depth) };
        if (known < verdicts.Count)
            verdicts[known] = verdict;
        else
            verdicts.Add(verdict);
        return verdict.Overlaps;
    }

    sealed class Group
    {
        public readonly List<(Bounds Bounds, Footprint Footprint)> Members = [];
        public Layer Layer;
        public Bounds Bounds;
    }
}

/// <summary>Whether one footprint reached into another, and the placings of the two that it holds for.</summary>
readonly record struct Verdict(int Other, int Mine, int Theirs, float Depth, bool Overlaps);
