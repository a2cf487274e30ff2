/*
 * Pure helpers for stepping, turning and measuring, mostly extensions of Vector2; Rotated builds
 * on Direction, and nothing here keeps state.
 */
namespace Linchpin.Engine;

/// <summary>The little geometry that the standard library lacks. Angles are degrees, anticlockwise.</summary>
public static class Maths
{
    /// <summary>
    /// Lands exactly on the goal once it is within a step: from 0 to 10 by 4 gives 4, 8, 10.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        // The zero test keeps a negative step from dividing by zero when both points coincide.
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The same direction with length 1; zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(vector);

    /// <summary>
    /// Working in half turns keeps quarter turns exact: 90 gives (0, 1).
    /// </summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// From -180 to 180; the zero vector gives 0.
    /// </summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    public static float DistanceToSegment(this Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        float share = along == Vector2.Zero ? 0 : Vector2.Dot(point - start, along) / along.LengthSquared();
        // Clamping measures to the nearer end when the foot of the perpendicular lies beyond the
        // segment: for (5, 3) and a segment from (0, 0) to (4, 0), the share 1.25 becomes 1.
        return Vector2.Distance(point, start + along * Math.Clamp(share, 0, 1));
    }
}
