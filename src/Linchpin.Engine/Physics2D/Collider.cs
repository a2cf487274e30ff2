using Linchpin.Engine.Physics2D.Simulation;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D;

/// <summary>A shape that blocks others or, as a trigger, only notices them.</summary>
public abstract class Collider : Component
{
    public bool isTrigger;
    public Vector2 offset;
    public float friction = 0.4f;
    public float bounce;

    /// <summary>The body that this collider is part of; scenery has none.</summary>
    public Body? Body
    {
        get
        {
            for (var owner = Object; owner != null; owner = owner.Parent)
                if (owner.Get<Body>() is { Rigid: not null } body)
                    return body;
            return null;
        }
    }

    /// <summary>Its middle in the world, which for anything that stands is well above its object's origin.</summary>
    public Vector2 Centre => Object.ToWorld(offset);

    internal Footprint? Footprint { get; private set; }

    internal List<Collider>? Ignored { get; set; }

    /// <summary>Takes in a change of shape, offset, friction or bounce made in play.</summary>
    public void Reshape() => Footprint?.Invalidate();

    /// <summary>The point of this collider nearest to another, which is its own answer when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 to) => Footprint?.Refreshed().ClosestPoint(to) ?? Object.Position;

    /// <summary>Whether the two were in contact, or overlapping, after the last step.</summary>
    public bool IsTouching(Collider other) => Physics.World.Touches.AreTouching(Footprint, other.Footprint);

    /// <summary>Adds the convex pieces of the shape, placed by a matrix that already holds the offset.</summary>
    internal abstract void Describe(Matrix3x2 place, Pieces pieces);

    protected override void OnEnable() => Footprint = Physics.World.AddFootprint(this);

    protected override void OnDisable()
    {
        Footprint?.Retire();
        Footprint = null;
    }
}
