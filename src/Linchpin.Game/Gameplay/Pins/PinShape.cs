namespace Linchpin.Game.Gameplay.Pins;

/// <summary>
/// Gives a pin of any length its looks, its collider and the area that answers to the pointer. The bar runs from the
/// origin along local -x; the handle is on +x.
/// </summary>
public sealed class PinShape : Component
{
    public const float Thickness = 0.16f, HandleRadius = 0.27f;
    const float TipLength = 0.14f, FadeSeconds = 0.3f;

    public static readonly List<PinShape> All = [];

    public float length = 2;
    public required SceneObject bar, tip, handle;
    public SpriteRenderer? glow;
    /// <summary>The track that shows where a block goes.</summary>
    public SceneObject? rail;

    KeyBase? key;
    BoxCollider solid = null!;
    float solidLength, highlight;

    public KeyBase Key => key ??= Object.Get<KeyBase>()!;
    public bool IsHovered { get; set; }

    /// <summary>How far a point is from the handle or the bar; negative inside them.</summary>
    public float DistanceTo(Vector2 point)
    {
        float along = Math.Clamp(Vector2.Dot(point - Position, Object.Right), -length, 0);
        float toBar = Vector2.Distance(point, Position + Object.Right * along) - Thickness / 2;
        return MathF.Min(toBar, Vector2.Distance(point, handle.Position) - HandleRadius);
    }

    protected override void OnCreate()
    {
        solid = Object.Get<BoxCollider>()!;
        SetSolidLength(length);
        bar.Scale = new Vector2(length - TipLength, 1);
        tip.LocalPosition = new Vector2(TipLength - length, 0);
    }

    protected override void OnStart()
    {
        if (rail is null || Key.targetTransform is not { } target)
            return;
        var way = target.Position - Position;
        rail.SetParent(Object.Parent);
        rail.Position = handle.Position;
        rail.Rotation = handle.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        rail.Scale = new Vector2(way.Length(), 1);
    }

    protected override void OnEnable() => All.Add(this);
    protected override void OnDisable() => All.Remove(this);

    protected override void OnLateUpdate()
    {
        highlight = Math.Clamp(highlight + (IsHovered ? 8 : -8) * Time.UnscaledDelta, 0, 1);
        handle.Scale = new Vector2(1 + 0.14f * highlight);
        glow?.Alpha = highlight;
        if (Key.type != KeyType.Normal)
            return;
        if (Key.isDone && !Key.isMove)
            FadeAway();
        // Only what is still in its slot is solid, so a pin on its way out disturbs no other room.
        else if (Key.colliderLayerMask.IsEmpty)
            SetSolidLength(length - Vector2.Distance(Position, Key.originPosition));
    }

    void SetSolidLength(float value)
    {
        if (value == solidLength)
            return;
        solidLength = value;
        solid.Enabled = value > 0.02f;
        if (!solid.Enabled)
            return;
        solid.size = new Vector2(value, Thickness);
        solid.offset = new Vector2(value / 2 - length, 0);
        solid.Reshape();
    }

    void FadeAway()
    {
        Enabled = solid.Enabled = false;
        foreach (var sprite in Object.GetAllInChildren<SpriteRenderer>())
            Tween.Fade(sprite, 0, FadeSeconds);
    }
}
