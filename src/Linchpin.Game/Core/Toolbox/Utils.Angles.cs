using Linchpin.Engine;
using Linchpin.Engine.Objects;

namespace Linchpin.Game.Core.Toolbox;

// Angles, in degrees, and lines.
public static partial class Utils
{
    public enum AXIS { X_AND_Y, X_AND_Z }

    public static float GetAngleFromTwoPosition(SceneObject? from, SceneObject? to, AXIS axis) =>
        axis == AXIS.X_AND_Z ? GetYangleFromTwoPosition(from, to) : GetZangleFromTwoPosition(from, to);

    /// <summary>The rotation that turns "up" from one object towards the other: 0 to -360.</summary>
    public static float GetZangleFromTwoPosition(SceneObject? from, SceneObject? to) =>
        from.Exists() && to.Exists() ? Bearing(to.Position - from.Position) : 0;

    /// <summary>The same seen from above, where all objects of the flat world lie on one line.</summary>
    public static float GetYangleFromTwoPosition(SceneObject? from, SceneObject? to) =>
        from.Exists() && to.Exists() ? Bearing((to.Position - from.Position).WithY(0)) : 0;

    public static float Get360Angle(float angle) => angle is >= 0 and <= 360 ? angle : (angle % 360 + 360) % 360;

    public static float Get2DRotationToward(Vector2 target, Vector2 from) => (target - from).Angle();

    public static float GetYInVectorIntoTwoPoint(Vector2 a, Vector2 b, float x) =>
        float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X));

    static float Bearing(Vector2 way) => -Get360Angle(new Vector2(way.Y, way.X).Angle());
}
