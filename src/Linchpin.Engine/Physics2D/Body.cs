using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Physics2D;

public enum BodyType { Dynamic, Kinematic, Static }

/// <summary>Makes the colliders of an object and of its children one rigid thing.</summary>
public sealed class Body : Component
{
    public BodyType type;
    public float mass = 1;
    public float gravityScale = 1;
    public float drag;
    public float angularDrag = 0.05f;
    public bool freezeRotation;
    /// <summary>Holds a dynamic body where it is, as if it were kinematic and at rest.</summary>
    public bool freezePosition;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public bool IsAwake => Rigid?.Native?.Awake ?? true;

    internal Simulation.Rigid? Rigid { get; private set; }

    internal BodyType TypeInEffect => type == BodyType.Dynamic && freezePosition ? BodyType.Kinematic : type;

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Time.UnscaledDelta);

    public void AddImpulse(Vector2 impulse)
    {
        if (TypeInEffect == BodyType.Dynamic)
            Velocity += impulse / mass;
    }

    protected override void OnEnable() => Rigid = Physics.World.AddRigid(Object, this);

    protected override void OnDisable()
    {
        Rigid?.Retire();
        Rigid = null;
    }
}
