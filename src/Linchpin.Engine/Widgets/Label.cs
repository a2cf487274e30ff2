using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Texts;

namespace Linchpin.Engine.Widgets;

/// <summary>A text in the middle of a rectangle, shrunk until it fits. A side of size 0 sets no limit.</summary>
public sealed class Label : Widget
{
    public string text = "";
    public float fontSize = 28;
    public TextAlign align;
    public bool wrap = true;

    /// <summary>The width of the ink around the letters.</summary>
    public float outline;

    public Color ink = Color.Parse("#2b1b33");

    TextLayout? layout;

    /// <summary>
    /// Outlined letters are paths, which a GPU keeps in a small atlas at each size they are shown. A line that grows
    /// or shrinks from frame to frame, as a banner does, would fill that atlas anew every frame; it is drawn from a
    /// raster instead, as a sprite is.
    /// </summary>
    RasterCache? outlined;

    /// <summary>The layout and colours that the outlined rasters were painted with.</summary>
    (TextLayout Layout, Color Tint, float Outline, Color Ink) painted;

    /// <summary>Whether outlined text is drawn from a raster on a canvas without a GPU too, for the tests.</summary>
    internal static bool RastersEverywhere { get; set; }

    /// <summary>Worked out when first needed after a change, so a game that nobody watches shapes no text.</summary>
    public TextLayout Layout
    {
        get
        {
            var request = new TextRequest(text, fontSize, Size, wrap, align);
            if (layout?.Request == request)
                return layout;
            layout?.Dispose();
            return layout = new TextLayout(request);
        }
    }

    public override void Draw(SKCanvas canvas)
    {
        var area = Rect;
        if (text.Length == 0 || Size.X * Size.Y > 0 && canvas.QuickReject(area))
            return;
        bool fromRaster = outline > 0 && (canvas.Context != null || RastersEverywhere);
        // Faded as one picture, or the outline would show through the letters. A raster is one already.
        if (Tint.A < 1 && !fromRaster)
            canvas.SaveLayer(
                Area.Around(area.Center, area.Size + 2 * Layout.Size), Paints.Tinted(Color.White.WithAlpha(Tint.A)));
        canvas.Translate(area.Center.ToSkia());
        canvas.Scale(1, -1);
        if (fromRaster)
            DrawRaster(canvas);
        else
            Layout.Draw(canvas, Tint.WithAlpha(1), outline, ink);
    }

    void DrawRaster(SKCanvas canvas)
    {
        var shown = (Layout, Tint.WithAlpha(1), outline, ink);
        if (outlined == null || painted != shown)
        {
            outlined?.Clear();
            outlined ??= new RasterCache(PaintRaster);
            painted = shown;
        }
        var bounds = painted.Layout.InkBounds(outline);
        if (bounds.IsEmpty)
            return;
        var size = new Vector2(bounds.Width, bounds.Height);
        var image = outlined.Get(size, RasterCache.ScaleOf(canvas.TotalMatrix), canvas);
        canvas.DrawImage(image, bounds, Sprite.Smooth, Paints.Tinted(Color.White.WithAlpha(Tint.A)));
    }

    /// <summary>Paints the letters with the ink's top left corner at the origin.</summary>
    void PaintRaster(SKCanvas canvas)
    {
        var (shownLayout, tint, width, inkColour) = painted;
        var bounds = shownLayout.InkBounds(width);
        canvas.Translate(-bounds.Left, -bounds.Top);
        shownLayout.Draw(canvas, tint, width, inkColour);
    }

    internal override void Sign(ref Fingerprint print)
    {
        base.Sign(ref print);
        print.Add(text);
        print.Add(fontSize);
        print.Add((int)align);
        print.Add(wrap);
        print.Add(outline);
        print.Add(ink);
    }

    protected override void OnDestroy()
    {
        outlined?.Clear();
        layout?.Dispose();
        layout = null;
    }
}
