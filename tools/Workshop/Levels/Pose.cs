/*
 * Records position, activity and current animation clip for each part of an object's tree, so that
 * two snapshots taken at different times can be compared.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;

namespace Linchpin.Workshop.Levels;

/// <summary>Enough of how a thing stands to tell later whether it has done anything.</summary>
sealed class Pose(SceneObject? thing)
{
    const float Stir = 0.3f;

    readonly List<(Vector2 Position, bool IsActive, string? Clip)> parts =
    [
        .. (thing?.Tree() ?? []).Select(part =>
            (part.Position, part.IsActiveInScene, part.Get<Skeleton>()?.Current(0)?.Name)),
    ];

    /// <summary>
    /// Parts are paired by their order in the tree; an empty earlier snapshot counts as changed.
    /// </summary>
    public bool Differs(Pose later) =>
        parts.Count == 0 || parts.Count != later.parts.Count || parts.Zip(later.parts).Any(pair =>
        Vector2.Distance(pair.First.Position, pair.Second.Position) > Stir
        || (pair.First.IsActive, pair.First.Clip) != (pair.Second.IsActive, pair.Second.Clip));
}
