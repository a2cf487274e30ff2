using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Widgets;

/// <summary>
/// Draws the renderers of its object and its descendants, later ones on top, and hands them the pointer. Canvases are
/// sorted by their order; one inside another lifts its objects out, for instance above an overlay.
/// </summary>
public sealed class Canvas : Renderer, IPointerLayer
{
    /// <summary>Puts every screen before anything in the world that answers the pointer.</summary>
    const int ScreenPointerOrder = 1_000_000;

    /// <summary>Is seen through the camera and sorted among the world's renderers. Scale its object to suit.</summary>
    public bool inWorld;

    public override bool IsOnScreen => Outer?.IsOnScreen ?? !inWorld;
    public override bool DrawsDescendants => true;

    public int PointerOrder => IsOnScreen ? ScreenPointerOrder + order : order;

    Canvas? Outer
    {
        get
        {
            for (var member = Object.Parent; member != null; member = member.Parent)
            {
                if (On(member) is { } outer)
                    return outer;
            }
            return null;
        }
    }

    /// <summary>A screen point in the space that this canvas's objects have their positions in.</summary>
    public Vector2 FromScreen(Vector2 point) => IsOnScreen ? point : Camera.Main?.ToWorld(point) ?? point;

    public Vector2 ToScreen(Vector2 point) => IsOnScreen ? point : Camera.Main?.ToScreen(point) ?? point;

    public IPointerTarget? Pick(Vector2 screenPoint) => Search(Object, FromScreen(screenPoint), null);

    /// <summary>An image of this frame that hides the whole picture: what comes before it is not drawn.</summary>
    internal Image? Cover { get; set; }

    public override void Draw(SKCanvas canvas)
    {
        float alpha = color.A;
        for (var ancestor = Object.Parent; ancestor != null; ancestor = ancestor.Parent)
            alpha *= ancestor.Group?.alpha ?? 1;
        (covering, Cover) = (Margins.IsDrawing ? null : Cover?.Object, null);
        int saved = canvas.Save();
        FollowScrolled(canvas);
        Paint(canvas, Object, alpha);
        canvas.RestoreToCount(saved);
        if (covering == null)
            return;
        // The cover was not reached after all, so nothing may be left out.
        covering = null;
        Paint(canvas, Object, alpha);
    }

    /// <summary>
    /// A canvas within what a scroll view moves keeps to the whole pixels that the moved content is drawn at, or it
    /// would slide against it by a fraction.
    /// </summary>
    void FollowScrolled(SKCanvas canvas)
    {
        var content = Object.Parent;
        while (content != null && content.Widget is not { IsScrolled: true })
            content = content.Parent;
        if (content == null || !Matrix3x2.Invert(Object.Matrix, out var fromWorld))
            return;
        var matrix = canvas.TotalMatrix;
        var there = matrix.PreConcat((content.Matrix * fromWorld).ToSkia());
        if (there.SkewX != 0 || there.SkewY != 0 || there.Persp0 != 0 || there.Persp1 != 0)
            return;
        var nudge = SKMatrix.CreateTranslation(
            MathF.Round(there.TransX) - there.TransX, MathF.Round(there.TransY) - there.TransY);
        canvas.SetMatrix(matrix.PostConcat(nudge));
    }

    internal void CollectHits(Vector2 screenPoint, List<Widget> hits) => Search(Object, FromScreen(screenPoint), hits);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Kept in the order of drawing, which decides between canvases of one order.
        Input.Layers.Insert(Input.Layers.FindLastIndex(layer => layer is Canvas c && c.Sequence < Sequence) + 1, this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Input.Layers.Remove(this);
    }

    protected internal override void OnLateUpdate() => Arrange(Object);

    void Arrange(SceneObject member)
    {
        member.Stack?.Arrange();
        member.Widget?.Arrange();
        for (int i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i] is { IsActive: true } child)
                Arrange(child);
        }
    }

    /// <summary>While it is set, what is painted lies under it, and is left out.</summary>
    static SceneObject? covering;

    /// <summary>Whether the member lies within the ancestor, or is it.</summary>
    internal static bool Holds(SceneObject ancestor, SceneObject member)
    {
        for (SceneObject? each = member; each != null; each = each.Parent)
        {
            if (each == ancestor)
                return true;
        }
        return false;
    }

    internal static bool IsOwn(SceneObject child) => child.IsActive && On(child) is not { IsRunning: true };

    /// <summary>The member's own canvas, looked for only on an object that holds one.</summary>
    static Canvas? On(SceneObject member) => member.DrawsGroup ? member.Get<Canvas>() : null;

    static void Paint(SKCanvas canvas, SceneObject member, float alpha)
    {
        bool isHidden = covering != null && covering != member;
        if (isHidden && !Holds(member, covering!))
            return;
        if (covering == member)
            covering = null;
        alpha *= member.Group?.alpha ?? 1;
        var widget = member.Widget;
        if (widget is { IsScrolled: true })
            ToWholePixels(canvas);
        if (alpha <= 0 || widget is { clips: true } && canvas.QuickReject(Shown(widget)))
            return;
        if (alpha < 1)
            canvas.SaveLayer(Paints.Tinted(Color.White.WithAlpha(alpha)));
        if (widget != null && widget.Squash != Vector2.One)
            canvas.Scale(widget.Squash.X, widget.Squash.Y, widget.Rect.Center.X, widget.Rect.Center.Y);

        if (widget is { still: true } && !isHidden && covering == null && !Margins.IsDrawing
            && !StillPicture.IsPainting && widget.Picture.TryDraw(canvas, member, PaintStill))
            return;
        PaintOwn(canvas, member, isHidden);
    }

    static readonly Action<SKCanvas, SceneObject> PaintStill = (canvas, member) => PaintOwn(canvas, member, false);

    /// <summary>Draws the member's renderers and its own descendants, as they are placed on the canvas.</summary>
    static void PaintOwn(SKCanvas canvas, SceneObject member, bool isHidden)
    {
        var widget = member.Widget;
        bool hasDrawnDescendants = false;
        for (int i = 0; i < member.Components.Count && !isHidden; i++)
        {
            if (member.Components[i] is Renderer { IsRunning: true } renderer and not Canvas
                && (!Margins.IsDrawing || renderer.IsBackdrop(canvas)))
            {
                Stage.Draw(canvas, renderer, Matrix3x2.Identity);
                hasDrawnDescendants |= renderer.DrawsDescendants;
            }
        }
        if (widget is { clips: true })
            canvas.ClipRect(widget.Rect);
        for (int i = 0; i < member.Children.Count && !hasDrawnDescendants; i++)
        {
            var child = member.Children[i];
            if (!IsOwn(child) || child.Scale.X * child.Scale.Y == 0)
                continue;
            int saved = canvas.Save();
            canvas.Concat(child.LocalMatrix.ToSkia());
            Paint(canvas, child, 1);
            canvas.RestoreToCount(saved);
        }
    }

    static void ToWholePixels(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return;
        (matrix.TransX, matrix.TransY) = (MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        canvas.SetMatrix(matrix);
    }

    /// <summary>What a clipping widget lets it and its descendants show, squashed as it is drawn.</summary>
    static SKRect Shown(Widget widget) => Area.Around(widget.Rect.Center, widget.Rect.Size * widget.Squash);

    /// <summary>Returns the topmost blocking widget at a point, or adds all of them to a list.</summary>
    static Widget? Search(SceneObject member, Vector2 point, List<Widget>? all)
    {
        if (member.Group is { blocks: false } || member.Matrix.GetDeterminant() == 0)
            return null;
        var widget = member.Widget;
        if (widget is { clips: true } && !widget.Rect.Contains(member.ToLocal(point)))
            return null;
        for (int i = member.Children.Count - 1; i >= 0; i--)
        {
            if (IsOwn(member.Children[i]) && Search(member.Children[i], point, all) is { } hit)
                return hit;
        }
        if (widget is not { IsRunning: true, Blocks: true } || !widget.Catches(member.ToLocal(point)))
            return null;
        all?.Add(widget);
        return all == null ? widget : null;
    }
}
