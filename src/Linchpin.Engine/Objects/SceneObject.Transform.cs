namespace Linchpin.Engine.Objects;

// Where an object is. Y is up and angles are degrees, anticlockwise.
public sealed partial class SceneObject
{
    // What the world sees of this object, worked out again only once it or an ancestor has changed: bodies, colliders
    // and drawings all ask for it many times a tick, and each answer would otherwise climb the whole tree.
    Matrix3x2 matrix, inverse;
    Vector2 localPosition;
    float localRotation;
    Vector2 worldScale;
    float rotation;
    bool isInvertible;
    int matrixVersion = -1, inverseVersion = -1, turnVersion = -1;

    /// <summary>Rises whenever this object or an ancestor moves, turns, scales, or changes parent or layer.</summary>
    public int Version { get; private set; }

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            Touch();
        }
    }

    /// <summary>The point of the parent that the local position counts from. Only widgets move it.</summary>
    internal Vector2 Anchor
    {
        get;
        set
        {
            field = value;
            Touch();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            Touch();
        }
    }

    /// <summary>The scale within the parent. A negative x mirrors drawings, colliders and children.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Touch();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => Parent?.ToWorld(Anchor + LocalPosition) ?? Anchor + LocalPosition;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Anchor;
    }

    public float Rotation
    {
        get
        {
            if (Parent == null)
                return LocalRotation;
            Turn();
            return rotation;
        }
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 WorldScale
    {
        get
        {
            if (Parent == null)
                return Scale;
            Turn();
            return worldScale;
        }
    }

    /// <summary>The object's x axis in the world. Mirroring leaves it alone.</summary>
    public Vector2 Right => Maths.Direction(Rotation);

    public Vector2 Up => Maths.Direction(Rotation + 90);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var x = LocalRotation == 0 ? Vector2.UnitX : Maths.Direction(LocalRotation);
            var place = Anchor + LocalPosition;
            return new Matrix3x2(x.X * Scale.X, x.Y * Scale.X, -x.Y * Scale.Y, x.X * Scale.Y, place.X, place.Y);
        }
    }

    /// <summary>From this object's own space to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (matrixVersion != Version)
                (matrix, matrixVersion) = (Parent == null ? LocalMatrix : LocalMatrix * Parent.Matrix, Version);
            return matrix;
        }
    }

    float Handedness => WorldScale.X * WorldScale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world)
    {
        if (inverseVersion != Version)
            (isInvertible, inverseVersion) = (Matrix3x2.Invert(Matrix, out inverse), Version);
        return isInvertible ? Vector2.Transform(world, inverse) : Vector2.Zero;
    }

    /// <summary>Moves and turns it in the world at once, so that its children hear of it once.</summary>
    public void Place(Vector2 position, float rotation)
    {
        localPosition = (Parent?.ToLocal(position) ?? position) - Anchor;
        localRotation = Parent == null ? rotation : (rotation - Parent.Rotation) * Parent.Handedness;
        Touch();
    }

    public void FlipX() => Scale = Scale.WithX(-Scale.X);

    /// <summary>Brings the world rotation and scale of an object with a parent up to date.</summary>
    void Turn()
    {
        if (turnVersion == Version)
            return;
        var parent = Parent!;
        (rotation, worldScale, turnVersion) =
            (parent.Rotation + parent.Handedness * LocalRotation, parent.WorldScale * Scale, Version);
    }

    void PlaceUnder(SceneObject? parent, Vector2 position, float rotation, Vector2 scale)
    {
        var outer = parent?.WorldScale ?? Vector2.One;
        LocalPosition = (parent?.ToLocal(position) ?? position) - Anchor;
        LocalRotation = parent == null ? rotation : (rotation - parent.Rotation) * parent.Handedness;
        if (outer.X != 0 && outer.Y != 0)
            Scale = scale / outer;
    }

    /// <summary>
    /// Tells it and its descendants that they have moved. Only a change does: a value set again as it was leaves the
    /// tree's worked-out places, and what the physics knows of them, alone.
    /// </summary>
    void Touch()
    {
        Version++;
        foreach (var child in children)
            child.Touch();
    }
}
