using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;

namespace Linchpin.Engine.Widgets;

/// <summary>The sides on which a widget follows its parent's size.</summary>
[Flags]
public enum Stretch { None = 0, X = 1, Y = 2, Both = X | Y }

/// <summary>
/// A rectangle on a <see cref="Canvas"/>; an object has at most one. Its object's local position counts from its
/// anchor, so ordinary tweens move it. By itself it draws nothing.
/// </summary>
public class Widget : Renderer, IPointerTarget
{
    /// <summary>On a stretched side, what is added to the parent's size: -20 leaves a margin of 10.</summary>
    public Vector2 size;

    /// <summary>A point of the parent's rectangle, from [0, 0] at the lower left to [1, 1].</summary>
    public Vector2 anchor = new(0.5f);

    /// <summary>The point of its own rectangle that lies on the object.</summary>
    public Vector2 pivot = new(0.5f);

    public Stretch stretch;

    /// <summary>Stops the pointer. A widget with a button or the like on its object always does.</summary>
    public bool blocks;

    /// <summary>Cuts off whatever its descendants have outside it.</summary>
    public bool clips;

    /// <summary>
    /// It and its descendants mostly look the same from one frame to the next, so they are drawn from one raster
    /// that is painted anew when they change. Descendants with a canvas of their own are drawn apart.
    /// </summary>
    public bool still;

    /// <summary>
    /// Moved by a <see cref="ScrollView"/>, so drawn at whole pixels: a text that moves by a fraction of one is laid
    /// out anew on the graphics card.
    /// </summary>
    internal bool IsScrolled { get; set; }

    PointerHandler? pressed;
    StillPicture? picture;

    public Vector2 Size
    {
        get => OwnSize + Inherited;
        set => size = value - Inherited;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Rect => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>The rectangle in screen points, or in world units on a canvas in the world.</summary>
    public Area WorldRect => Area.Between(Object.ToWorld(Rect.Min), Object.ToWorld(Rect.Max));

    public bool ShowsHand => Handler is { showsHand: true };

    /// <summary>
    /// Scales the picture of it and its descendants but not their places, so it never fights a tween.
    /// </summary>
    internal Vector2 Squash { get; set; } = Vector2.One;

    internal bool Blocks => blocks || Get<PointerHandler>() is { IsRunning: true };

    /// <summary>What a click on this widget would work.</summary>
    public PointerHandler? Handler =>
        Object.GetInParents<PointerHandler>() is { IsAvailable: true } found ? found : null;

    protected virtual Vector2 OwnSize => size;

    ScrollView? Scroller => Object.GetInParents<ScrollView>();

    Vector2 Inherited => stretch == Stretch.None ? default : ParentRect.Size * Stretched;

    Vector2 Stretched => new((stretch & Stretch.X) != 0 ? 1 : 0, (stretch & Stretch.Y) != 0 ? 1 : 0);

    Area ParentRect
    {
        get
        {
            for (var ancestor = Object.Parent; ancestor != null; ancestor = ancestor.Parent)
            {
                if (ancestor.Widget is { } widget)
                    return widget.Rect;
            }
            return Area.Around(default, Screen.Size);
        }
    }

    public override void Draw(SKCanvas canvas) { }

    /// <summary>The raster that a still widget is drawn from, which it keeps while it is enabled.</summary>
    internal StillPicture Picture => picture ??= new StillPicture();

    /// <summary>Adds everything that decides what it draws to the fingerprint of a still widget's tree.</summary>
    internal virtual void Sign(ref Fingerprint print)
    {
        print.Add(Rect.Min);
        print.Add(Rect.Max);
        print.Add(size);
        print.Add(anchor);
        print.Add(pivot);
        print.Add((int)stretch);
        print.Add(blocks);
        print.Add(clips);
        print.Add(still);
        print.Add(Squash);
        print.Add(order);
        print.Add(Tint);
        print.Add(backdrop);
    }

    /// <summary>Whether a point of the object's own space is on the widget. Override it to leave holes.</summary>
    public virtual bool Catches(Vector2 local) => Rect.Contains(local);

    void IPointerTarget.OnPointerDown()
    {
        pressed = Handler;
        pressed?.OnPress();
        Scroller?.Grab();
    }

    void IPointerTarget.OnPointerDrag()
    {
        if (Scroller?.Drag() == true)
            EndPress();
    }

    void IPointerTarget.OnPointerUp()
    {
        if (EndPress() is { } handler && (Input.Hovered as Widget)?.Handler == handler)
            handler.OnClick();
    }

    void IPointerTarget.OnWheel(Vector2 notches) => Scroller?.Roll(notches.Y);

    /// <summary>Follows the parent's rectangle.</summary>
    internal void Arrange()
    {
        var parent = ParentRect;
        var point = parent.Min + parent.Size * Vector2.Lerp(anchor, pivot, Stretched);
        if (point != Object.Anchor)
            Object.Anchor = point;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Arrange();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        picture?.Dispose();
    }

    PointerHandler? EndPress()
    {
        var handler = pressed;
        pressed = null;
        handler?.OnRelease();
        return handler;
    }
}
