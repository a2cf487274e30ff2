using SkiaSharp;
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Skeletons;

/// <summary>
/// The cut-outs that one outfit has shown, side by side in one raster, so that a figure is drawn at one go however
/// many pieces it has: each piece apart would be a draw of its own for the graphics card. A piece shown for the first
/// time has the sheet painted again.
/// </summary>
sealed class PieceSheet
{
    /// <summary>Clear pixels around each piece, so that smoothing one never reaches into the next.</summary>
    const int Gutter = 2;

    const int LongestSide = 4096;

    /// <summary>
    /// The most pixels that a sheet covers. A figure seen close up, much of it out of sight, would otherwise take tens
    /// of milliseconds to paint and tens of megabytes to hold. Figures are painted finer than they are shown, so that
    /// the cap costs a close-up little sharpness.
    /// </summary>
    const float MostPixels = 3 << 20;

    const int LayoutsKept = 8;

    readonly List<Cutout> cutouts = [];
    readonly Dictionary<Cutout, int> numbers = [];

    /// <summary>Where each cut-out lies in the rasters painted at a scale.</summary>
    readonly Dictionary<float, SKRectI[]> layouts = [];

    /// <summary>Figures of one outfit may be drawn on several threads, as for a portrait painted ahead.</summary>
    readonly Lock books = new();

    /// <summary>
    /// A raster at a new scale may be painted on a spare core while a figure is drawn from another one. Both lay out
    /// the sheet, but only the drawing takes <see cref="books"/>; the pieces change only once such a painting is over.
    /// </summary>
    readonly Lock packing = new();

    readonly RasterCache rasters;
    readonly SKPaint paint = new() { Color = SKColors.White };

    /// <summary>The longest side of the sheet at scale 1, and how many pixels it covers.</summary>
    float extent, area;

    public PieceSheet() => rasters = new RasterCache(scale => SizeOf(LayoutAt(scale)), Paint);

    /// <summary>
    /// Draws the pieces, in order, at about that many pixels a unit of the drawing. The canvas is in the figure's
    /// space, where the pieces are placed.
    /// </summary>
    public void Draw(SKCanvas canvas, float scale, ReadOnlySpan<ShownPiece> pieces, Mesh mesh)
    {
        if (pieces.IsEmpty)
            return;
        lock (books)
        {
            foreach (var piece in pieces)
                Include(piece.Cutout);
            float finest = MathF.Min(LongestSide / extent, MathF.Sqrt(MostPixels / area));
            var (image, painted) = rasters.Get(MathF.Min(scale, finest), canvas);
            var places = LayoutAt(painted);
            mesh.Count = pieces.Length;
            for (int i = 0; i < pieces.Length; i++)
                mesh.Set(i, pieces[i].Cutout.Ink, pieces[i].Place, places[numbers[pieces[i].Cutout]], pieces[i].Tint);
            mesh.Draw(canvas, image, Sprite.Smooth, paint);
        }
    }

    void Include(Cutout cutout)
    {
        if (numbers.ContainsKey(cutout))
            return;
        rasters.Clear();
        numbers[cutout] = cutouts.Count;
        cutouts.Add(cutout);
        lock (packing)
            layouts.Clear();
        var whole = SizeOf(Pack(1));
        extent = MathF.Max(whole.Width, whole.Height);
        area = (float)whole.Width * whole.Height;
    }

    SKRectI[] LayoutAt(float scale)
    {
        lock (packing)
        {
            if (layouts.TryGetValue(scale, out var known))
                return known;
            if (layouts.Count >= LayoutsKept)
                layouts.Clear();
            return layouts[scale] = Pack(scale);
        }
    }

    /// <summary>Rows of pieces, the tallest first, in a sheet about as wide as it is high.</summary>
    SKRectI[] Pack(float scale)
    {
        var sizes = cutouts.Select(cutout => new SKSizeI(
            Math.Max(1, (int)MathF.Round(cutout.Ink.Width * scale)),
            Math.Max(1, (int)MathF.Round(cutout.Ink.Height * scale)))).ToArray();
        int width = Gutter + Math.Max(sizes.Max(size => size.Width),
            (int)MathF.Sqrt(sizes.Sum(size => (float)(size.Width + Gutter) * (size.Height + Gutter))));
        var places = new SKRectI[sizes.Length];
        int x = Gutter, y = Gutter, row = 0;
        foreach (int i in Enumerable.Range(0, sizes.Length).OrderByDescending(i => sizes[i].Height))
        {
            if (x > Gutter && x + sizes[i].Width > width)
                (x, y, row) = (Gutter, y + row + Gutter, 0);
            places[i] = SKRectI.Create(x, y, sizes[i].Width, sizes[i].Height);
            (x, row) = (x + sizes[i].Width + Gutter, Math.Max(row, sizes[i].Height));
        }
        return places;
    }

    static SKSizeI SizeOf(SKRectI[] places) =>
        new(places.Max(place => place.Right) + Gutter, places.Max(place => place.Bottom) + Gutter);

    void Paint(SKCanvas canvas, float scale)
    {
        var places = LayoutAt(scale);
        for (int i = 0; i < cutouts.Count; i++)
        {
            var (place, ink) = (places[i], cutouts[i].Ink);
            canvas.Save();
            canvas.Translate(place.Left, place.Top);
            canvas.Scale(place.Width / ink.Width, place.Height / ink.Height);
            cutouts[i].Paint(canvas);
            canvas.Restore();
        }
    }
}

/// <summary>A cut-out as a figure shows it this frame: placed in the figure, y down, and tinted.</summary>
readonly record struct ShownPiece(Cutout Cutout, SKMatrix Place, SKColor Tint);
