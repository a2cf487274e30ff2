using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Core.Components;

/// <summary>Makes a camera follow the hero, loosely, without ever showing what lies outside a box.</summary>
public sealed class CameraController : Component
{
    public required BoxCollider bounds;

    /// <summary>How far the hero may stray before the camera moves.</summary>
    public Vector2 margin;

    /// <summary>The share of the gap that is closed in a second.</summary>
    public Vector2 smoothing;

    Vector2 min, max;
    SceneObject? player;

    public bool isFollowing { get; set; }

    protected override void OnStart()
    {
        isFollowing = true;
        player = Scenes.FindByTag("Player");
        var corner = bounds.Object.ToWorld(bounds.offset - bounds.size / 2);
        var opposite = bounds.Object.ToWorld(bounds.offset + bounds.size / 2);
        (min, max) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    protected override void OnUpdate()
    {
        var (place, extent) = (Position, Camera.Main?.Extent ?? Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            var gap = isFollowing && player.Exists() ? player.Position[axis] - place[axis] : 0;
            if (MathF.Abs(gap) > margin[axis])
                place[axis] += gap * (smoothing[axis] * Time.Delta).Clamp(0, 1);
            place[axis] = place[axis].Clamp(min[axis] + extent[axis], max[axis] - extent[axis]);
        }
        Position = place;
    }
}
