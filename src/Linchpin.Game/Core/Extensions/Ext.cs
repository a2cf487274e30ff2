/*
 * Stateless helpers for lengths, angles and ranges; the one-axis checks count both ends, while
 * CheckInRange leaves out a target at exactly the distance.
 */
namespace Linchpin.Game.Core.Extensions;

/// <summary>Plane geometry.</summary>
public static class Ext
{
    public static float HypotenuseLength(float a, float b) => float.Hypot(a, b);

    /// <summary>
    /// One turn at most is taken off before clamping: 400 becomes 40, but 800 becomes 440.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        (angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle).Clamp(min, max);

    public static float Unsigned(this float value) => MathF.Abs(value);

    public static bool CheckInRange(this Vector2 origin, Vector2 target, float distance) =>
        Vector2.Distance(origin, target) < distance;

    public static bool CheckInRangeX(this Vector2 origin, float min, float max) => origin.X.Between(min, max, true);

    public static bool CheckInRangeY(this Vector2 origin, float min, float max) => origin.Y.Between(min, max, true);
}
