using System.Runtime.CompilerServices;
using Native = nkast.Aether.Physics2D.Dynamics;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>
/// Keeps one object and one body of the library in step. It stands for a <see cref="Physics2D.Body"/>, or for a
/// single collider of scenery.
/// </summary>
sealed class Rigid(World world, SceneObject owner, Body? body)
{
    /// <summary>A longer move in one step is a teleport, which neither pushes anything nor is stopped.</summary>
    const float LongestMove = 0.5f;

    readonly List<Footprint> footprints = [];
    Matrix3x2 worldToBody;
    (ulong Position, uint Rotation) framedAt;
    bool isFramed;
    Vector2 position, velocity;
    float rotation, spin, gravityScale = 1;
    (BodyType Type, float Mass, bool FixedRotation) built;
    bool isStale = true, hasMoved, wasAwake;

    public SceneObject Object { get; } = owner;
    public Body? Body { get; } = body;
    public Native.Body? Native { get; private set; }
    public bool IsRetired { get; private set; }
    public bool IsDynamic => built.Type == BodyType.Dynamic;

    /// <summary>Whether it is told of contacts with anything not dynamic, which the solver leaves out.</summary>
    public bool IsKinematicBody => Body != null && built.Type == BodyType.Kinematic;

    /// <summary>Where its centre was before this step and before any move by position.</summary>
    public Vector2 StartCentre { get; private set; }

    /// <summary>The share of this step's path that it may keep; see <see cref="TunnelGuard"/>.</summary>
    public float ClearPath { get; set; } = 1;

    /// <summary>Changes whenever the body's frame does, which is what <see cref="WorldToBody"/> maps into.</summary>
    public int Frame { get; private set; }

    /// <summary>From the world into the body's frame, worked out only when a footprint asks for it.</summary>
    public Matrix3x2 WorldToBody
    {
        get
        {
            if (!isFramed)
            {
                var (position, rotation) = (Unsafe.BitCast<ulong, Vector2>(framedAt.Position),
                    BitConverter.UInt32BitsToSingle(framedAt.Rotation));
                worldToBody = Matrix3x2.CreateTranslation(-position);
                if (rotation != 0)
                    worldToBody *= Matrix3x2.CreateRotation(-float.DegreesToRadians(rotation));
                isFramed = true;
            }
            return worldToBody;
        }
    }

    public void Retire()
    {
        IsRetired = true;
        world.Retiring(this);
    }

    public void Add(Footprint footprint)
    {
        footprints.Add(footprint);
        footprint.Invalidate();
    }

    public void Remove(Footprint footprint)
    {
        footprints.Remove(footprint);
        isStale = true;
        if (Body == null)
            Retire();
    }

    public void Leave()
    {
        WakeNeighbours();
        Native?.World.Remove(Native);
        Native = null;
    }

    /// <summary>Carries whatever the game has done to the object into the library's body.</summary>
    public void BeforeStep(Native.World world, LayerMatrix matrix, float seconds)
    {
        var type = Body?.TypeInEffect ?? BodyType.Static;
        if (Body is { type: BodyType.Kinematic, freezePosition: false })
            Coast(Body, seconds);
        else if (Body != null && type != BodyType.Dynamic)
            (Body.Velocity, Body.AngularVelocity) = (Vector2.Zero, 0);

        var (to, angle) = (Object.Position, Object.Rotation);
        if (Native == null)
        {
            (position, rotation) = (to, angle);
            Native = world.CreateBody(to.ToNative(), float.DegreesToRadians(angle));
            Native.Tag = this;
        }
        hasMoved |= to != position || angle != rotation;
        var wanted = (type == BodyType.Static && hasMoved ? BodyType.Kinematic : type, Body?.mass ?? 1,
            Body?.freezeRotation ?? false);
        Reframe(to, angle);
        foreach (var footprint in footprints)
            isStale |= footprint.Sync(matrix, this);
        if (isStale || wanted != built)
            Rebuild(Native, wanted);

        if (IsDynamic)
            Carry(Native, Body!, to, angle);
        else if (built.Type == BodyType.Kinematic)
            Drive(Native, to, angle, seconds);
        (position, rotation) = (to, angle);
    }

    /// <summary>Moves the object to where the step left the body.</summary>
    public void AfterStep()
    {
        if (!IsDynamic || !(wasAwake || Native!.Awake))
            return;
        if (ClearPath < 1)
        {
            var back = (StartCentre - Native!.WorldCenter.ToVector()) * (1 - ClearPath);
            Native.SetTransform(Native.Position + back.ToNative(), Native.Rotation);
            ClearPath = 1;
        }
        if (built.FixedRotation)
            Object.Position = Native!.Position.ToVector();
        else
            Object.Place(Native!.Position.ToVector(), float.RadiansToDegrees(Native.Rotation));
        // Read back, so that rounding under a parent is not taken for a move.
        (position, rotation) = (Object.Position, Object.Rotation);
        Body!.Velocity = velocity = Native.LinearVelocity.ToVector();
        Body.AngularVelocity = spin = float.RadiansToDegrees(Native.AngularVelocity);
        foreach (var footprint in footprints)
            footprint.Settle();
    }

    /// <summary>
    /// Starts a new frame once the body has moved or turned. Places are told apart bit for bit, as the sign of a zero
    /// shows in the frame.
    /// </summary>
    void Reframe(Vector2 to, float angle)
    {
        var at = (Unsafe.BitCast<Vector2, ulong>(to), BitConverter.SingleToUInt32Bits(angle));
        if (Frame > 0 && at == framedAt)
            return;
        (framedAt, isFramed) = (at, false);
        Frame++;
    }

    void Coast(Body moving, float seconds)
    {
        if (moving.Velocity != Vector2.Zero)
            Object.Position += moving.Velocity * seconds;
        if (moving.AngularVelocity != 0)
            Object.Rotation += moving.AngularVelocity * seconds;
    }

    void Carry(Native.Body native, Body source, Vector2 to, float angle)
    {
        StartCentre = native.WorldCenter.ToVector();
        if (to != position || angle != rotation)
        {
            native.SetTransform(to.ToNative(), float.DegreesToRadians(angle));
            native.Awake = true;
            if (Vector2.Distance(to, position) > LongestMove)
                StartCentre = native.WorldCenter.ToVector();
        }
        if (source.Velocity != velocity || source.AngularVelocity != spin || source.gravityScale != gravityScale)
        {
            (velocity, spin, gravityScale) = (source.Velocity, source.AngularVelocity, source.gravityScale);
            native.Awake = true;
            SetVelocity(native);
        }
        (native.LinearDamping, native.AngularDamping) = (source.drag, source.angularDrag);
        native.IgnoreGravity = gravityScale != 1;
        wasAwake = native.Awake;
        if (wasAwake && gravityScale is not (0 or 1))
            native.ApplyForce((Physics.Gravity * (gravityScale * native.Mass)).ToNative());
    }

    void SetVelocity(Native.Body native)
    {
        native.LinearVelocity = velocity.ToNative();
        native.AngularVelocity = built.FixedRotation ? 0 : float.DegreesToRadians(spin);
    }

    void Drive(Native.Body native, Vector2 to, float angle, float seconds)
    {
        var move = to == position ? Vector2.Zero : to - native.Position.ToVector();
        float radians = float.DegreesToRadians(angle);
        float turn = angle == rotation ? 0 : MathF.IEEERemainder(radians - native.Rotation, MathF.Tau);
        if (move.Length() > LongestMove || MathF.Abs(turn) > 1)
        {
            WakeNeighbours();
            native.SetTransform(to.ToNative(), radians);
            native.Awake = true;
            (move, turn) = (Vector2.Zero, 0);
        }
        native.LinearVelocity = (move / seconds).ToNative();
        native.AngularVelocity = turn / seconds;
    }

    void Rebuild(Native.Body native, (BodyType Type, float Mass, bool FixedRotation) wanted)
    {
        (built, isStale) = (wanted, false);
        WakeNeighbours();
        while (native.FixtureList.Count > 0)
            native.Remove(native.FixtureList[^1]);
        native.BodyType = built.Type switch
        {
            BodyType.Dynamic => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
            BodyType.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
            _ => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        };
        native.FixedRotation = built.FixedRotation;
        float area = 0;
        foreach (var footprint in footprints)
        {
            if (footprint.IsTrigger)
                continue;
            foreach (var shape in Interop.ToShapes(footprint.OnBody()))
            {
                var fixture = native.CreateFixture(shape);
                fixture.Tag = footprint;
                (fixture.Friction, fixture.Restitution) = (footprint.Collider.friction, footprint.Collider.bounce);
                area += shape.MassData.Area;
            }
        }
        native.Awake = true;
        if (!IsDynamic)
            return;
        foreach (var fixture in native.FixtureList)
            fixture.Shape.Density = area > 0 ? built.Mass / area : 0;
        native.ResetMassData();
        native.Mass = built.Mass;
        SetVelocity(native);
    }

    void WakeNeighbours()
    {
        for (var edge = Native?.ContactList; edge != null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
