using Linchpin.Engine;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Physics2D;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;

namespace Linchpin.Game.Gameplay.Pins;

/// <summary>
/// Gives a pin of any length its looks, its collider and the area that answers to the pointer. The bar runs from the
/// origin along local -x; the handle is on +x.
/// </summary>
public sealed class PinShape : Component, IPointerTarget
{
    public const float Thickness = 0.16f, HandleRadius = 0.27f;
    const float TipLength = 0.14f, FadeSeconds = 0.3f;

    public static readonly List<PinShape> All = [];

    public float length = 2;
    /// <summary>Grows the handle, so that it stays easy to hit in a level that is seen from afar.</summary>
    public float handleScale = 1;
    public required SceneObject bar, tip, handle;
    public Renderer? glow;
    /// <summary>The track that shows where a block goes.</summary>
    public SceneObject? rail;

    BoxCollider solid = null!;
    float solidLength, highlight;
    Vector2 lastFinger;

    public KeyBase Key => field ??= Get<KeyBase>()!;
    public bool ShowsHand => Key.CanPress;

    static Vector2 Finger => GameController.Instance!.cameraMain.ToWorld(Input.Pointer);

    /// <summary>How far a point is from the handle or the bar; negative inside them.</summary>
    public float DistanceTo(Vector2 point) => MathF.Min(
        point.DistanceToSegment(Position, Position - Object.Right * length) - Thickness / 2,
        Vector2.Distance(point, handle.Position) - HandleRadius * handleScale);

    public void OnPointerDown() => Key.Press(lastFinger = Finger);

    public void OnPointerDrag()
    {
        if (Finger != lastFinger)
            Key.Drag(lastFinger = Finger);
    }

    public void OnPointerUp() => Key.Release();

    protected override void OnCreate()
    {
        solid = Get<BoxCollider>()!;
        SetSolidLength(length);
        handle.Scale = new Vector2(handleScale);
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
        rail.Rotation = handle.Rotation = way.Angle();
        rail.Children[0].Scale = new Vector2(way.Length(), 1);
        rail.Children[^1].LocalPosition = new Vector2(way.Length(), 0);
    }

    protected override void OnEnable() => All.Add(this);
    protected override void OnDisable() => All.Remove(this);

    protected override void OnLateUpdate()
    {
        Highlight((Input.Pressed ?? Input.Hovered) == this && Key.CanPress);
        if (Key.type != KeyType.Normal)
            return;
        if (Key.isDone && !Key.isMove)
            FadeAway();
        // Only what is still in its slot is solid, so a pin on its way out disturbs no other room.
        else if (Key.colliderLayerMask == LayerMask.None)
            SetSolidLength(length - Vector2.Distance(Position, Key.originPosition));
    }

    void Highlight(bool isOn)
    {
        if (highlight == (isOn ? 1 : 0))
            return;
        highlight = Maths.MoveTowards(highlight, isOn ? 1 : 0, 8 * Time.UnscaledDelta);
        handle.Scale = new Vector2(handleScale * (1 + 0.14f * highlight));
        glow?.Alpha = highlight;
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
        foreach (var sprite in Object.GetAllInChildren<Renderer>())
            sprite.FadeTo(0, FadeSeconds);
    }
}
