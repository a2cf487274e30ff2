using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Tweens;

namespace Linchpin.Engine.Widgets;

/// <summary>How a part of an image shows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillKind { Horizontal, Vertical, Radial }

/// <summary>
/// A sprite fitted into a rectangle, or without a sprite a flat colour. Without a size it has the sprite's.
/// </summary>
public class Image : Widget, IFillable
{
    public Sprite? sprite;

    /// <summary>
    /// The width and height of the sprite's corners, which keep their shape while the rest stretches. With a height of
    /// 0 only the two ends do.
    /// </summary>
    public Vector2 border;

    /// <summary>False stretches a sprite without a border over the whole rectangle.</summary>
    public bool keepAspect = true;

    public FillKind fill;
    public float fillAmount = 1;

    /// <summary>Images whose sprite was drawn solid in the last frame, which may hide the whole picture.</summary>
    internal static List<Image> Solid { get; } = [];

    float IFillable.Fill
    {
        get => fillAmount;
        set => fillAmount = value;
    }

    /// <summary>
    /// An image across the whole width of the picture is a screen's backdrop, or a dim over it. One that is turned, as
    /// the light that wheels behind a prize, is not: mirrored beside the picture, it would shine there twice more.
    /// </summary>
    internal override bool IsBackdrop(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        var drawn = matrix.MapRect(Rect);
        return backdrop || matrix.SkewX == 0 && matrix.SkewY == 0
            && drawn.Left <= 1 && drawn.Right >= Margins.PictureWidth - 1;
    }

    protected override Vector2 OwnSize => size == default && stretch == Stretch.None ? sprite?.Size ?? size : size;

    public override void Draw(SKCanvas canvas)
    {
        var area = Shown;
        if (fillAmount <= 0 || area.Size.X <= 0 || area.Size.Y <= 0 || canvas.QuickReject(area))
            return;
        if (fillAmount < 1)
            area = CutToFill(canvas, area);

        if (sprite == null)
        {
            canvas.DrawRect(area, Paints.Fill(Tint));
        }
        else if (border == default)
        {
            sprite.Draw(canvas, area, Tint);
            if (sprite.IsSolid && !Margins.IsDrawing)
                Solid.Add(this);
        }
        else
        {
            DrawSliced(canvas, sprite, area);
        }
    }

    /// <summary>
    /// Whether it is drawn opaque over the whole picture, so that what comes before the canvas it is on is hidden.
    /// Only a screen's image can tell, from its place alone.
    /// </summary>
    internal bool HidesPicture(Canvas owner)
    {
        var matrix = Object.Matrix;
        if (!IsRunning || sprite is not { IsSolid: true } || border != default || fillAmount < 1 || color.A < 1
            || !owner.IsOnScreen || matrix.M12 != 0 || matrix.M21 != 0)
            return false;
        if (owner.color.A < 1)
            return false;
        for (var member = Object; member != null; member = member.Parent)
        {
            var widget = member.Widget;
            bool isBetween = member != Object && member != owner.Object && Canvas.Holds(owner.Object, member);
            if (member.Group?.alpha < 1 || widget != null && widget.Squash != Vector2.One
                || isBetween && (widget is { clips: true } || member.Components.Any(
                    component => component is Renderer { IsRunning: true, DrawsDescendants: true })))
                return false;
        }
        var picture = Area.Around(Vector2.Zero, Screen.Size);
        var drawn = Area.Between(Vector2.Transform(Shown.Min, matrix), Vector2.Transform(Shown.Max, matrix));
        return drawn.Contains(picture.Min) && drawn.Contains(picture.Max);
    }

    internal override void Sign(ref Fingerprint print)
    {
        base.Sign(ref print);
        print.Add(sprite);
        print.Add(sprite?.Name ?? "");
        print.Add(border);
        print.Add(keepAspect);
        print.Add((int)fill);
        print.Add(fillAmount);
    }

    Area Shown => sprite != null && border == default && keepAspect
        ? Area.Around(Rect.Center, sprite.Size * Math.Min(Rect.Size.X / sprite.Size.X, Rect.Size.Y / sprite.Size.Y))
        : Rect;

    /// <summary>
    /// Returns where to draw: a sliced bar gets shorter and keeps its round end; anything else is clipped.
    /// </summary>
    Area CutToFill(SKCanvas canvas, Area area)
    {
        if (fill == FillKind.Radial)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.Center.ToSkia());
            wedge.ArcTo(Area.Around(area.Center, new Vector2(area.Size.Length())), 90, -360 * fillAmount, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return area;
        }
        var share = fill == FillKind.Horizontal ? new Vector2(fillAmount, 1) : new Vector2(1, fillAmount);
        var part = area with { Max = area.Min + area.Size * share };
        if (border != default)
            return part;
        canvas.ClipRect(part);
        return area;
    }

    void DrawSliced(SKCanvas canvas, Sprite sliced, Area area)
    {
        float zoom = border.Y == 0
            ? area.Size.Y / sliced.Size.Y
            : Math.Min(1, Math.Min(area.Size.X / border.X, area.Size.Y / border.Y) / 2);
        var matrix = canvas.TotalMatrix;
        var raster = sliced.Raster(zoom * float.Hypot(matrix.ScaleX, matrix.SkewY), canvas);
        float pixels = raster.Width / sliced.Size.X, unit = zoom / pixels;
        var (x, y) = ((int)(border.X * pixels), (int)(border.Y * pixels));
        canvas.Translate(area.Min.X, area.Max.Y);
        canvas.Scale(unit, -unit);
        canvas.DrawImageNinePatch(
            raster, new SKRectI(x, y, raster.Width - x, raster.Height - y),
            SKRect.Create(area.Size.X / unit, area.Size.Y / unit), SKFilterMode.Linear, Paints.Tinted(Tint));
    }
}
