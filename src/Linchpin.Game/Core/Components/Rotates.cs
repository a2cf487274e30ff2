/*
 * Turns its object in fixed steps while ISROTATE is set. Each step puts speedRotate on the chosen
 * axis; the Z part goes into the object's rotation, and the X and Y parts go into tilt, which
 * TiltTo shows by squeezing the scale. While it is not spinning, IsResetRotation makes each step
 * put rotation and tilt back to zero.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Core.Components;

/// <summary>Spins its object. About X or Y it turns like a coin, which the flat world shows as a squeeze.</summary>
public class Rotates : Component
{
    public enum Axis { X, Y, Z }

    public enum Space { Self, World }

    public bool ISROTATE;

    /// <summary>Holds the object upright while it is not spinning.</summary>
    public bool IsResetRotation = true;

    public Axis axis = Axis.Z;
    public Space rotationSpace;

    /// <summary>Degrees a second.</summary>
    public float speedRotate = -800;

    Vector3 curRotationSpeed;
    Vector2 tilt, untiltedScale;

    public void RunRotate() => ISROTATE = true;

    public void StopRotate() => ISROTATE = false;

    public virtual void ChangeDirection() => speedRotate = -speedRotate;

    public virtual void SetSpeed(float speed) => speedRotate = speed;

    public virtual void ResetRotation()
    {
        if (Object.LocalRotation != 0)
            Object.LocalRotation = 0;
        TiltTo(Vector2.Zero);
    }

    /// <summary>
    /// The enum's number picks the vector's element, so X, Y and Z must stay 0, 1 and 2.
    /// </summary>
    public virtual void SetAxisRotate(Axis about) =>
        curRotationSpeed = Vector3.Zero.WithElement((int)about, speedRotate);

    protected override void OnFixedUpdate()
    {
        if (ISROTATE)
        {
            SetAxisRotate(axis);
            var turn = curRotationSpeed * Time.Delta;
            if (rotationSpace == Space.World)
                Object.Rotation = (Object.Rotation + turn.Z) % 360;
            else
                Object.LocalRotation = (Object.LocalRotation + turn.Z) % 360;
            TiltTo(new Vector2((tilt.X + turn.X) % 360, (tilt.Y + turn.Y) % 360));
        }
        else if (IsResetRotation)
        {
            ResetRotation();
        }
    }

    void TiltTo(Vector2 degrees)
    {
        if (degrees == tilt)
            return;
        // The scale is kept only on leaving zero tilt, so squeezes do not multiply; a scale set
        // from outside while tilted is lost at the next change.
        if (tilt == Vector2.Zero)
            untiltedScale = Object.Scale;
        tilt = degrees;
        // A tilt.Y of 60 halves the width, 90 flattens it and 180 mirrors it.
        Object.Scale = untiltedScale * new Vector2(float.CosPi(tilt.Y / 180), float.CosPi(tilt.X / 180));
    }
}
