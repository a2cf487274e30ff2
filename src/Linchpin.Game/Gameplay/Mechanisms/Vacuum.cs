using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Gameplay.Mechanisms;

/// <summary>What open airlocks and holes in the hull do to anything they catch.</summary>
public static class Vacuum
{
    /// <summary>Takes a body's weight away. It must not keep the speed of its fall, or it would never arrive.</summary>
    public static void Lift(Body? body)
    {
        body?.gravityScale = 0;
        body?.Velocity = Vector2.Zero;
    }

    public static Tween Swallow(SceneObject lost) => lost.ScaleTo(0, 0.25f, Ease.Linear);
}
