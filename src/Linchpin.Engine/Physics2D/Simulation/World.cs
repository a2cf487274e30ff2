using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Native = nkast.Aether.Physics2D.Dynamics;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>
/// Everything physical in the running scenes. Components only register here; the library's world is brought up to
/// date at the start of each step, so nothing that the game does can catch it in the middle of one.
/// </summary>
sealed class World
{
    readonly List<Rigid> rigids = [];
    readonly OverlapSearch search;
    LayerMatrix? matrix;
    Native.World? native;
    Native.Body ground = null!;
    int lastId;
    bool needsAttaching, hasLeavers;

    static World() => Settings.ContinuousPhysics = false;

    public World() => search = new OverlapSearch(Touches);

    public List<Footprint> Footprints { get; } = [];
    public List<Joint> Joints { get; } = [];
    public Touches Touches { get; } = new();
    public TimeSpan SolverTime { get; private set; }

    public Rigid AddRigid(SceneObject owner, Body? body)
    {
        needsAttaching |= body != null;
        rigids.Add(new Rigid(this, owner, body));
        return rigids[^1];
    }

    /// <summary>A rigid has retired, and leaves at the start of the next step.</summary>
    public void Retiring(Rigid rigid)
    {
        hasLeavers = true;
        needsAttaching |= rigid.Body != null;
    }

    public Footprint AddFootprint(Collider collider)
    {
        Footprints.Add(new Footprint(collider, ++lastId));
        return Footprints[^1];
    }

    public void Step(float seconds)
    {
        SolverTime = TimeSpan.Zero;
        if (rigids.Count + Footprints.Count == 0)
            return;
        bool hasChanged = TakeInArrivalsAndDepartures();
        Solve(native ??= CreateNative(), seconds);
        foreach (var footprint in Footprints)
            hasChanged |= footprint.TakeChange();
        if (hasChanged)
            search.Run(Footprints);
        Touches.Announce();
    }

    bool TakeInArrivalsAndDepartures()
    {
        int departed = 0;
        foreach (var footprint in Footprints)
            if (footprint.IsRetired)
            {
                footprint.Detach();
                departed++;
            }
            else
                footprint.Attach(this, needsAttaching);
        needsAttaching = false;
        // Most steps see nobody leave, and then the rigids are not combed through.
        if (hasLeavers)
        {
            hasLeavers = false;
            foreach (var rigid in rigids)
                if (rigid.IsRetired)
                    rigid.Leave();
            rigids.RemoveAll(static rigid => rigid.IsRetired);
            // The order of the library's contacts depends on its whole past, so a new scene starts with a new world.
            if (native?.BodyList.Count == 1)
                native = null;
        }
        return departed > 0 && Footprints.RemoveAll(static footprint => footprint.IsRetired) > 0;
    }

    void Solve(Native.World world, float seconds)
    {
        matrix ??= LayerMatrix.Load();
        foreach (var rigid in rigids)
            rigid.BeforeStep(world, matrix, seconds);
        foreach (var joint in Joints)
            joint.Sync(ground);
        foreach (var footprint in Footprints)
            if (footprint.Surface is { } surface)
                Convey(footprint, surface);

        long start = Stopwatch.GetTimestamp();
        world.Step(seconds);
        SolverTime = Stopwatch.GetElapsedTime(start);

        foreach (var rigid in rigids)
            if (!rigid.IsDynamic)
                TunnelGuard.Defend(rigid.Native!);
        foreach (var rigid in rigids)
            rigid.AfterStep();
    }

    static void Convey(Footprint belt, SurfaceEffector surface)
    {
        for (var edge = belt.Rigid!.Native!.ContactList; edge != null; edge = edge.Next)
        {
            var (a, b) = ((Footprint)edge.Contact.FixtureA.Tag, (Footprint)edge.Contact.FixtureB.Tag);
            if (a != belt && b != belt)
                continue;
            edge.Contact.TangentSpeed = surface.SpeedFor((a == belt ? b : a).Layer);
            if (edge.Contact is { IsTouching: true, TangentSpeed: not 0 })
                edge.Other.Awake = true;
        }
    }

    Native.World CreateNative()
    {
        var world = new Native.World(Physics.Gravity.ToNative());
        world.ContactManager.ContactFilter = static (a, b) => ((Footprint)a.Tag).CollidesWith((Footprint)b.Tag);
        world.ContactManager.BeginContact = Touches.Begin;
        world.ContactManager.EndContact = Touches.End;
        world.ContactManager.PreSolve = IgnoreFalseLedge;
        ground = world.CreateBody();
        return world;
    }

    /// <summary>
    /// A walker pressed against the wall of a shaft pokes its middle into the masonry, where the library would stand
    /// it on the back of the ceiling below. Only the round ends of an upright capsule can meet a floor.
    /// </summary>
    static void IgnoreFalseLedge(Native.Contacts.Contact contact, ref Manifold before)
    {
        if (contact.FixtureA.Shape is not ChainShape || contact.FixtureB.Shape is not PolygonShape
            || ((Footprint)contact.FixtureB.Tag).Collider is not CapsuleCollider capsule
            || capsule.size.Y <= capsule.size.X || contact.FixtureB.Body.Rotation != 0)
            return;
        contact.GetWorldManifold(out var normal, out _);
        contact.Enabled = MathF.Abs(normal.Y) < 0.1f;
    }
}
