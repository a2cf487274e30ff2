using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Physics2D.Simulation;

/// <summary>
/// A collider's presence in the world, from one enabling to the next disabling. A new one each time is what makes
/// a re-enabled collider enter afresh.
/// </summary>
sealed class Footprint(Collider collider, int id)
{
    readonly Pieces pieces = new();
    Matrix3x2 shaped;
    int placedVersion = -1;
    (int Version, int Frame) nearAt = (-1, -1);
    int settledVersion = -1;
    bool isPlaced, hasChanged;
    SceneObject? parent;
    PlatformEffector? platform;
    LayerMask collides;

    public int Id { get; } = id;
    public Collider Collider { get; } = collider;
    public SceneObject Object { get; } = collider.Object;
    public Rigid? Rigid { get; private set; }
    public SurfaceEffector? Surface { get; private set; }
    public bool IsRetired { get; private set; }
    public bool IsTrigger { get; private set; }
    public Layer Layer { get; private set; }

    /// <summary>The layers that its overlaps are looked for on.</summary>
    public LayerMask Watches { get; private set; }

    /// <summary>Its pieces in the world, as of the last refresh or step.</summary>
    public Pieces Pieces
    {
        get
        {
            if (!isPlaced)
            {
                pieces.Fill(Collider, Object.Matrix);
                Placings++;
            }
            isPlaced = true;
            return pieces;
        }
    }

    /// <summary>How often its pieces have been placed: while this stays, so do they.</summary>
    public int Placings { get; private set; }

    /// <summary>What the overlap search last found between this one and other things that do not fall.</summary>
    public List<Verdict>? Verdicts { get; set; }

    public void Retire() => IsRetired = true;

    public void Invalidate() =>
        (shaped, nearAt, settledVersion, isPlaced, hasChanged) = (default, (-1, -1), -1, false, true);

    /// <summary>The step has just moved its object with its body, so its place on the body is unchanged.</summary>
    public void Settle() => settledVersion = Object.Version;

    /// <summary>Its pieces where its object is now.</summary>
    public Pieces Refreshed()
    {
        Locate();
        return Pieces;
    }

    /// <summary>Whether it has moved or changed since this was last asked.</summary>
    public bool TakeChange()
    {
        Locate();
        bool changed = hasChanged;
        hasChanged = false;
        return changed;
    }

    public bool CollidesWith(Footprint other) =>
        collides.Contains(other.Layer) && other.collides.Contains(Layer) && !Ignores(other);

    public bool Ignores(Footprint other) => Collider.Ignored?.Contains(other.Collider) ?? false;

    /// <summary>Finds the body that it belongs to, when that may have changed.</summary>
    public void Attach(World world, bool recheck)
    {
        if (!recheck && Rigid != null && parent == Object.Parent)
            return;
        (parent, platform, Surface) = (Object.Parent, Object.Get<PlatformEffector>(), Object.Get<SurfaceEffector>());
        var owner = Collider.Body?.Rigid ?? (Rigid is { Body: null } ? Rigid : world.AddRigid(Object, null));
        if (owner == Rigid)
            return;
        Detach();
        Rigid = owner;
        owner.Add(this);
    }

    public void Detach() => Rigid?.Remove(this);

    /// <summary>Takes in its fields and its place on the body; true when the body's fixtures must be remade.</summary>
    public bool Sync(LayerMatrix matrix, Rigid body)
    {
        var layer = Object.Layer;
        var allowed = platform is { useColliderMask: true, Enabled: true } ? platform.colliderMask : LayerMask.All;
        var filter = (Collider.isTrigger, layer, matrix.Collides(layer) & allowed, matrix.Watches(layer) & allowed);
        bool isSame = filter == (IsTrigger, Layer, collides, Watches);
        // Nothing but the step has moved it, or neither it nor its body has moved since its place on the body was
        // last found near enough to its shape.
        if (isSame && (Object.Version == settledVersion || nearAt == (Object.Version, body.Frame)))
            return false;
        var onBody = Object.Matrix * body.WorldToBody;
        if (isSame && IsNear(onBody, shaped))
        {
            nearAt = (Object.Version, body.Frame);
            return false;
        }
        bool wasSolid = !IsTrigger;
        (IsTrigger, Layer, collides, Watches) = filter;
        (shaped, nearAt, hasChanged) = (onBody, (-1, -1), true);
        return wasSolid || !IsTrigger;
    }

    public Pieces OnBody()
    {
        var local = new Pieces();
        local.Fill(Collider, shaped);
        return local;
    }

    void Locate()
    {
        if (placedVersion != Object.Version)
            (placedVersion, isPlaced, hasChanged) = (Object.Version, false, true);
    }

    static bool IsNear(Matrix3x2 a, Matrix3x2 b)
    {
        var gap = a - b;
        return Vector2.Abs(gap.X) + Vector2.Abs(gap.Y) + Vector2.Abs(gap.Z) is { X: < 1e-3f, Y: < 1e-3f };
    }
}
