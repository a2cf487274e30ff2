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

    float IFillable.Fill
    {
        get => fillAmount;
        set => fillAmount = value;
    }

    /// <summary>An image across the whole width of the picture is a screen's backdrop, or a dim over it.</summary>
    internal override bool IsBackdrop(SKCanvas canvas)
    {
        var drawn = canvas.TotalMatrix.MapRect(Rect);
        return backdrop || drawn.Left <= 1 && drawn.Right >= Margins.PictureWidth - 1;
    }

    protected override Vector2 OwnSize => size == default && stretch == Stretch.None ? sprite?.Size ?? size : size;

    public override void Draw(SKCanvas canvas)
    {
        var area = Rect;
        if (fillAmount <= 0 || area.Size.X <= 0 || area.Size.Y <= 0 || canvas.QuickReject(area))
            return;
        if (sprite != null && border == default && keepAspect)
            area = Area.Around(
                area.Center, sprite.Size * Math.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y));
        if (fillAmount < 1)
            area = CutToFill(canvas, area);

        if (sprite == null)
            canvas.DrawRect(area, Paints.Fill(Tint));
        else if (border == default)
            sprite.Draw(canvas, area, Tint);
        else
            DrawSliced(canvas, sprite, area);
    }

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
        var raster = sliced.Raster(zoom * float.Hypot(matrix.ScaleX, matrix.SkewY));
        float pixels = raster.Width / sliced.Size.X, unit = zoom / pixels;
        var (x, y) = ((int)(border.X * pixels), (int)(border.Y * pixels));
        canvas.Translate(area.Min.X, area.Max.Y);
        canvas.Scale(unit, -unit);
        canvas.DrawImageNinePatch(
            raster, new SKRectI(x, y, raster.Width - x, raster.Height - y),
            SKRect.Create(area.Size.X / unit, area.Size.Y / unit), SKFilterMode.Linear, Paints.Tinted(Tint));
    }
}
