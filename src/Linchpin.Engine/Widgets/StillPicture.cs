using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Widgets;

/// <summary>
/// What a <see cref="Widget.still"/> widget and its descendants draw, kept as one raster while it stays the same: a
/// row of booths is then one image to draw instead of dozens. Each frame their drawn state is summed up in a
/// <see cref="Fingerprint"/>; once it has held for a few frames the raster is painted, and it is drawn at whole pixels
/// in their place until the fingerprint or the widget's scale changes. A tree with a renderer that is not a plain
/// widget, image or label is drawn as usual, and so is one that changes from frame to frame.
/// </summary>
sealed class StillPicture : IDisposable
{
    /// <summary>Frames that a fingerprint must hold before it is painted, so that a tween plays out as usual.</summary>
    const int Settling = 3;

    /// <summary>The raster's place is worked out in this many steps of a pixel.</summary>
    const float Steps = 64;

    /// <summary>A raster larger than this share of the picture would cost more than it saves.</summary>
    const float MostOfWindow = 1.5f;

    /// <summary>Room around the widgets' rectangles for the antialiased edges of what they draw.</summary>
    const float Bleed = 2;

    /// <summary>While a raster is painted, the still widgets in it are drawn as usual into it.</summary>
    internal static bool IsPainting { get; private set; }

    /// <summary>How many rasters have been painted, for the tests.</summary>
    internal static int Painted { get; private set; }

    /// <summary>
    /// The frame in which a raster was last painted. One is painted a frame, and the rest are drawn as usual until a
    /// later one: a museum's floor that scrolls into sight has two, each taking up to 2 ms on a slow machine.
    /// </summary>
    static long paintedIn = -1;

    /// <summary>What was last seen, what the raster shows, and what was too large for one.</summary>
    ulong seen, kept, refused;
    int held;
    SKImage? raster;
    SKPointI origin;

    /// <summary>
    /// Draws the member's renderers and descendants from the raster, painting it first if they have held still.
    /// Returns false, and draws nothing, while they should be drawn as usual.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SceneObject member, Action<SKCanvas, SceneObject> paint)
    {
        var matrix = canvas.TotalMatrix;
        var whole = new SKPointI((int)MathF.Floor(matrix.TransX), (int)MathF.Floor(matrix.TransY));
        (matrix.TransX, matrix.TransY) = (Step(matrix.TransX - whole.X), Step(matrix.TransY - whole.Y));
        var print = new Fingerprint();
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || !Sign(member, ref print, isRoot: true))
        {
            Dispose();
            return false;
        }
        print.Add(matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY);
        print.Add(new Vector2(matrix.TransX, matrix.TransY));
        (held, seen) = (print.Value == seen ? held + 1 : 0, print.Value);
        // Once the window's GPU has drawn it, a canvas in memory needs it painted again.
        if (raster == null || kept != seen || (raster.IsTextureBacked && canvas.Context == null))
        {
            if (held < Settling || refused == seen || paintedIn == Stage.Frame)
                return false;
            if (!Paint(member, matrix, paint))
            {
                refused = seen;
                return false;
            }
        }
        if (canvas.Context is GRContext gpu && !raster!.IsTextureBacked)
            raster = Textures.Move(raster, gpu) ?? raster;
        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateTranslation(whole.X + origin.X, whole.Y + origin.Y));
        Coverage.Draw(canvas, raster!, SKRect.Create(raster!.Width, raster.Height), Nearest, null);
        canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        raster?.Dispose();
        (raster, held, seen, kept, refused) = (null, 0, 0, 0, 0);
    }

    static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    static float Step(float fraction) => MathF.Round(fraction * Steps) / Steps;

    bool Paint(SceneObject member, SKMatrix matrix, Action<SKCanvas, SceneObject> paint)
    {
        raster?.Dispose();
        raster = null;
        var bounds = Bounds(member, Matrix3x2.Identity);
        if (bounds.Size.X <= 0 || bounds.Size.Y <= 0)
            return false;
        var drawn = Area.Around(bounds.Center, bounds.Size + new Vector2(2 * Bleed));
        var pixels = SKRectI.Ceiling(matrix.MapRect(drawn), outwards: true);
        float pixelsAUnit = float.Hypot(matrix.ScaleX, matrix.SkewY) * float.Hypot(matrix.SkewX, matrix.ScaleY);
        if ((long)pixels.Width * pixels.Height > MostOfWindow * Screen.Width * Screen.Height * pixelsAUnit)
            return false;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888));
        if (surface == null)
            return false;
        surface.Canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top)));
        IsPainting = true;
        try
        {
            paint(surface.Canvas, member);
        }
        finally
        {
            IsPainting = false;
        }
        (raster, origin, kept, held) = (surface.Snapshot(), pixels.Location, seen, Settling);
        paintedIn = Stage.Frame;
        // It is drawn square by square, and measured for that while its pixels are at hand.
        Coverage.Of(raster);
        Painted++;
        return true;
    }

    /// <summary>
    /// Adds what the member draws to the fingerprint, and says whether it may be kept: every renderer in the tree is a
    /// plain widget, image or label, and none is moved by a scroll view.
    /// </summary>
    static bool Sign(SceneObject member, ref Fingerprint print, bool isRoot)
    {
        if (!isRoot)
            print.Add(member.LocalMatrix);
        print.Add(member.Group?.alpha ?? 1);
        foreach (var component in member.Components)
        {
            if (component is not Renderer renderer || renderer is Canvas)
                continue;
            print.Add(renderer.IsRunning);
            if (!renderer.IsRunning)
                continue;
            if (!IsPlain(renderer) || renderer is Widget { IsScrolled: true })
                return false;
            ((Widget)renderer).Sign(ref print);
        }
        foreach (var child in member.Children)
        {
            bool isDrawn = Canvas.IsOwn(child) && child.Scale.X * child.Scale.Y != 0;
            print.Add(isDrawn);
            if (isDrawn && !Sign(child, ref print, isRoot: false))
                return false;
        }
        return true;
    }

    static bool IsPlain(Renderer renderer) =>
        renderer.GetType() == typeof(Widget) || renderer.GetType() == typeof(Image) || renderer is Label;

    /// <summary>What the member's tree draws over, in the space of the still widget's object.</summary>
    static Area Bounds(SceneObject member, Matrix3x2 toRoot)
    {
        var bounds = new Area(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var widget in member.GetAll<Widget>())
        {
            var drawn = widget is Label label && label.text.Length > 0
                ? label.Rect.Union(Area.Around(label.Rect.Center, label.Layout.Size + new Vector2(2 * label.outline)))
                : widget.Rect;
            var corners = Area.Between(Vector2.Transform(drawn.Min, toRoot), Vector2.Transform(drawn.Max, toRoot));
            var other = Area.Between(
                Vector2.Transform(new Vector2(drawn.Min.X, drawn.Max.Y), toRoot),
                Vector2.Transform(new Vector2(drawn.Max.X, drawn.Min.Y), toRoot));
            bounds = bounds.Union(corners).Union(other);
        }
        foreach (var child in member.Children)
        {
            if (Canvas.IsOwn(child))
                bounds = bounds.Union(Bounds(child, child.LocalMatrix * toRoot));
        }
        return bounds;
    }
}
