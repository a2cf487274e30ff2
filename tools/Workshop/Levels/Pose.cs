using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Enemies.Sensors;

namespace Linchpin.Workshop.Levels;

/// <summary>
/// Enough of how a thing stands to tell later whether it has done anything. A sensor that never moves has acted once
/// its reading has changed: who stands in it, or how many bodies it counts.
/// </summary>
sealed class Pose(SceneObject? thing)
{
    const float Stir = 0.3f;

    readonly List<(Vector2 Position, bool IsActive, string? Clip, int Reading)> parts =
    [
        .. (thing?.Tree() ?? []).Select(part =>
            (part.Position, part.IsActiveInScene, part.Get<Skeleton>()?.Current(0)?.Name, Reading(part))),
    ];

    public bool Differs(Pose later) =>
        parts.Count == 0 || parts.Count != later.parts.Count || parts.Zip(later.parts).Any(pair =>
        Vector2.Distance(pair.First.Position, pair.Second.Position) > Stir
        || (pair.First.IsActive, pair.First.Clip, pair.First.Reading)
            != (pair.Second.IsActive, pair.Second.Clip, pair.Second.Reading));

    static int Reading(SceneObject part) =>
        (part.Get<DetectPlayerStay>()?.isPlayerStay == true ? 1 : 0) + 2 * (part.Get<DetectObjectStay>()?.total ?? 0);
}
