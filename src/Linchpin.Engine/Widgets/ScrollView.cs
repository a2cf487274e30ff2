using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Timing;
using Linchpin.Engine.Tweens;

namespace Linchpin.Engine.Widgets;

/// <summary>A window onto a taller child, moved by the wheel or by dragging, and gliding on after a flick.</summary>
public class ScrollView : Widget
{
    const float DragThreshold = 10, Friction = 5, WheelStep = 110, ThumbWidth = 6;

    /// <summary>A child. The view keeps it hanging from its own top.</summary>
    public Widget? content;

    /// <summary>While false the player cannot move it; code still can.</summary>
    public bool scrolls = true;

    /// <summary>The colour of the mark at the right edge that shows how far it is scrolled.</summary>
    public Color thumb = Color.Clear;

    float velocity, pointerY;
    bool isDragging;
    Tween? glide;

    public ScrollView() => blocks = clips = true;

    /// <summary>How much of the content is hidden above the view.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, HiddenHeight);
            PlaceContent();
        }
    }

    public float HiddenHeight => Math.Max(0, ContentHeight - Size.Y);

    /// <summary>1 at the top of the content and 0 at its bottom.</summary>
    public float NormalizedY
    {
        get => HiddenHeight == 0 ? 1 : 1 - Offset / HiddenHeight;
        set => Offset = (1 - value) * HiddenHeight;
    }

    protected virtual float ContentHeight => content?.Size.Y ?? 0;

    /// <summary>Glides to an offset, unless the player takes hold of the view on the way.</summary>
    public Tween ScrollTo(float offset, float seconds = 0, Ease ease = Ease.OutQuad)
    {
        Halt();
        content?.Object.Stack?.Arrange();
        float end = Math.Clamp(offset, 0, HiddenHeight);
        return glide = Object.TweenTo(() => Offset, value => Offset = value, end, seconds, ease).Unscaled();
    }

    public override void Draw(SKCanvas canvas)
    {
        if (thumb.A == 0 || HiddenHeight == 0)
            return;
        float length = Math.Max(40, Size.Y * Size.Y / ContentHeight);
        var mark =
            SKRect.Create(Rect.Max.X - ThumbWidth, Rect.Min.Y + (Size.Y - length) * NormalizedY, ThumbWidth, length);
        canvas.DrawRoundRect(mark, ThumbWidth / 2, ThumbWidth / 2, Paints.Fill(thumb * Tint));
    }

    internal void Grab()
    {
        (pointerY, isDragging) = (Pointer.In(Object).Y, false);
        velocity = 0;
    }

    /// <summary>Returns whether the press has become a drag, and so is no click.</summary>
    internal bool Drag()
    {
        float moved = Pointer.In(Object).Y - pointerY;
        isDragging = scrolls && HiddenHeight > 0 && (isDragging || Math.Abs(moved) > DragThreshold);
        if (!isDragging)
            return false;
        glide?.Stop();
        pointerY += moved;
        Offset += moved;
        velocity = float.Lerp(velocity, moved / Time.UnscaledDelta, 0.4f);
        return true;
    }

    internal void Roll(float notches)
    {
        if (!scrolls)
            return;
        glide?.Stop();
        velocity -= notches * WheelStep * Friction;
    }

    protected internal override void OnUpdate()
    {
        isDragging &= Input.IsHeld;
        if (isDragging)
            return;
        float wanted = Offset + velocity * Time.UnscaledDelta;
        Offset = wanted;
        velocity = Offset != wanted || Math.Abs(velocity) < 5 ? 0 : velocity * (1 - Friction * Time.UnscaledDelta);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        velocity = 0;
        PlaceContent();
    }

    protected virtual void PlaceContent()
    {
        if (content != null)
            Hang(content, -Offset);
    }

    /// <summary>Puts a child's top edge that far below the view's.</summary>
    protected static void Hang(Widget child, float depth)
    {
        child.anchor = new Vector2(0.5f, 1);
        child.IsScrolled = true;
        child.Arrange();
        float y = -depth - child.Rect.Max.Y;
        if (child.Object.LocalPosition.Y != y)
            child.Object.LocalPosition = child.Object.LocalPosition.WithY(y);
    }

    void Halt()
    {
        velocity = 0;
        glide?.Stop();
    }
}
