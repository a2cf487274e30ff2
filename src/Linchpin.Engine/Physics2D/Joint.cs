using Linchpin.Engine.Physics2D.Simulation;
using Native = nkast.Aether.Physics2D.Dynamics;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D;

/// <summary>Ties this object's body to another, or to a point of the world, for as long as it is enabled.</summary>
public abstract class Joint : Component
{
    public Body? connectedBody;
    /// <summary>Where it holds this object, in this object's space.</summary>
    public Vector2 anchor;
    /// <summary>Where it holds the connected body, in that object's space; without one, a point of the world.</summary>
    public Vector2 connectedAnchor;

    Body? body;
    Native.Joints.Joint? native;

    protected override void OnEnable() => Physics.World.Joints.Add(this);

    protected override void OnDisable()
    {
        Physics.World.Joints.Remove(this);
        LetGo();
    }

    /// <summary>Makes the library's joint once both bodies exist, and anew when either changes.</summary>
    internal void Sync(Native.Body ground)
    {
        var own = (body ??= Object.Get<Body>())?.Rigid?.Native;
        var other = connectedBody == null ? ground : connectedBody.Rigid?.Native;
        if (native != null && native.BodyA == own && native.BodyB == other)
            return;
        LetGo();
        if (own == null || other == null)
            return;
        var here = Vector2.Transform(anchor, Object.Matrix);
        var there = Vector2.Transform(connectedAnchor, connectedBody?.Object.Matrix ?? Matrix3x2.Identity);
        native = Create(own, other, own.GetLocalPoint(here.ToNative()), other.GetLocalPoint(there.ToNative()));
        ground.World.Add(native);
    }

    private protected abstract Native.Joints.Joint Create(Native.Body own, Native.Body other, Point a, Point b);

    void LetGo()
    {
        native?.World?.Remove(native);
        native = null;
    }
}

/// <summary>Pins the two anchors together and lets the bodies turn about them.</summary>
public sealed class HingeJoint : Joint
{
    private protected override Native.Joints.Joint Create(Native.Body own, Native.Body other, Point a, Point b) =>
        new Native.Joints.RevoluteJoint(own, other, a, b);
}

/// <summary>Keeps the two anchors within a length. A chain of light hinged links needs one to bear a load.</summary>
public sealed class RopeJoint : Joint
{
    public float maxLength = 1;

    private protected override Native.Joints.Joint Create(Native.Body own, Native.Body other, Point a, Point b) =>
        new Native.Joints.RopeJoint(own, other, a, b) { MaxLength = maxLength };
}
