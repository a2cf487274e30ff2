using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>
/// Stops a body whose centre would end a step inside or beyond a wall or a pin, whether it fell fast, was moved by
/// position or was squeezed. The body keeps only the clear part of its path, and the next step's contact does the rest.
/// </summary>
static class TunnelGuard
{
    /// <summary>The library has made a contact for everything near the path of this step, touching or not.</summary>
    public static void Defend(NativeBody barrier)
    {
        for (var edge = barrier.ContactList; edge != null; edge = edge.Next)
        {
            if (!edge.Other.Awake)
                continue;
            var contact = edge.Contact;
            if (contact.FixtureA.Body == barrier)
                Check(contact.FixtureA, contact.ChildIndexA, contact.FixtureB);
            else
                Check(contact.FixtureB, contact.ChildIndexB, contact.FixtureA);
        }
    }

    static void Check(Fixture wall, int side, Fixture moving)
    {
        var rigid = (Rigid)moving.Body.Tag;
        var path = moving.Body.WorldCenter.ToVector() - rigid.StartCentre;
        float length = path.Length();
        if (length < 1e-5f)
            return;
        float margin = MathF.Max(moving.Shape.Radius / 2, 0.02f);
        var end = moving.Body.GetWorldPoint(moving.Shape.MassData.Centroid).ToVector();
        Vector2 from = end - path, to = end + path * (margin / length);
        // Most bodies near a wall move beside it, and a ray that keeps out of the wall's box cannot meet it.
        if (!Reaches(wall.Proxies[side].AABB, from, to))
            return;
        var ray = new RayCastInput { Point1 = from.ToNative(), Point2 = to.ToNative(), MaxFraction = 1 };
        if (wall.RayCast(out var hit, ref ray, side))
            rigid.ClearPath = Math.Clamp((hit.Fraction * (length + margin) - margin) / length, 0, rigid.ClearPath);
    }

    /// <param name="box">Where the library keeps the wall after the step, which holds all of it.</param>
    static bool Reaches(in AABB box, Vector2 from, Vector2 to)
    {
        // Far more than rounding could ever move a meeting point.
        var slack = new Vector2(0.01f);
        Vector2 low = Vector2.Min(from, to) - slack, high = Vector2.Max(from, to) + slack;
        return low.X <= box.UpperBound.X && box.LowerBound.X <= high.X
            && low.Y <= box.UpperBound.Y && box.LowerBound.Y <= high.Y;
    }
}
