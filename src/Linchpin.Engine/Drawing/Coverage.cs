using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// Which squares of a large raster hold any ink and which are solid, so that it is drawn without its empty stretches
/// and what it hides is left out. Every pixel drawn costs time on a software renderer, and a backdrop, a screen's
/// art or a level's walls are mostly solid or empty. Safe on any thread.
/// </summary>
public sealed class Coverage
{
    /// <summary>
    /// The side of a square, in pixels of the raster. Squares of 16 leave out a fifth more of a level's layers than
    /// squares of 32, for twice the parts; smaller ones save little more.
    /// </summary>
    public const int Side = 16;

    /// <summary>Rasters of fewer pixels than this are drawn whole.</summary>
    const int FewestPixels = 8192;

    static readonly ConditionalWeakTable<SKImage, Coverage> Known = [];
    static readonly ConditionalWeakTable<IReadOnlyList<SKRectI>, Mesh> Meshes = [];

    /// <summary>The ways of drawing that leave what is below alone where the raster is clear.</summary>
    static readonly SKBlendMode[] ClearKeeps =
        [SKBlendMode.SrcOver, SKBlendMode.Plus, SKBlendMode.Screen, SKBlendMode.SrcATop, SKBlendMode.DstOut];

    readonly int width, height, columns, rows;

    /// <summary>For each square, row by row: whether it or a pixel next to it has ink.</summary>
    readonly bool[] inked;

    /// <summary>For each square: whether all of its pixels are opaque.</summary>
    readonly bool[] solid;

    List<SKRectI>? inkedParts;

    Coverage(SKPixmap pixels)
    {
        (width, height) = (pixels.Width, pixels.Height);
        (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        (inked, solid) = (new bool[columns * rows], new bool[columns * rows]);
        Array.Fill(solid, true);
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        for (int y = 0; y < height; y++)
            Measure(all.Slice(y * pixels.RowBytes / 4, width), y);
    }

    /// <summary>
    /// The coverage of a raster with colour in four bytes, premultiplied; null for one too small to split.
    /// </summary>
    public static Coverage? Of(SKImage image)
    {
        if (Known.TryGetValue(image, out var known))
            return known;
        if (image.Width * image.Height < FewestPixels || image.Info.BytesPerPixel != 4
            || image.AlphaType != SKAlphaType.Premul || image.IsTextureBacked)
            return null;
        return Known.GetValue(image, static image =>
        {
            using var pixels = image.PeekPixels();
            return new Coverage(pixels);
        });
    }

    /// <summary>
    /// Gives a texture made from a raster the raster's coverage, if that was measured: the pixels on the GPU cannot
    /// tell it.
    /// </summary>
    public static void Carry(SKImage raster, SKImage texture)
    {
        if (Known.TryGetValue(raster, out var coverage))
            Known.AddOrUpdate(texture, coverage);
    }

    /// <summary>
    /// Draws the raster over <paramref name="area"/> as <see cref="SKCanvas.DrawImage(SKImage, SKRect,
    /// SKSamplingOptions, SKPaint)"/> would draw it whole, but for the squares that have no ink or that
    /// <paramref name="hidden"/> says are covered. A turned canvas draws it whole: the seams would show.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKImage image, SKRect area, SKSamplingOptions sampling, SKPaint? paint,
        Func<SKRectI, bool>? hidden = null)
    {
        if (Of(image) is not { } coverage || !CanSplit(canvas, paint))
        {
            canvas.DrawImage(image, area, sampling, paint);
            return;
        }
        DrawParts(canvas, image, area, sampling, paint, hidden == null ? coverage.Inked : coverage.Parts(hidden));
    }

    /// <summary>Whether a raster drawn on this canvas with this paint may be drawn in parts.</summary>
    public static bool CanSplit(SKCanvas canvas, SKPaint? paint)
    {
        var matrix = canvas.TotalMatrix;
        return (paint == null || ClearKeeps.Contains(paint.BlendMode))
            && matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0;
    }

    /// <summary>
    /// Draws the parts of a raster over <paramref name="area"/>, as if it were drawn whole. A list of parts must not
    /// change once drawn: a GPU draws them as one mesh, which is kept with the list.
    /// </summary>
    public static void DrawParts(SKCanvas canvas, SKImage image, SKRect area, SKSamplingOptions sampling,
        SKPaint? paint, IReadOnlyList<SKRectI> parts)
    {
        // Every part is placed by the one matrix that places the whole, so that each pixel is sampled alike.
        int saved = canvas.Save();
        canvas.Concat(SKMatrix.CreateScaleTranslation(
            area.Width / image.Width, area.Height / image.Height, area.Left, area.Top));
        if (canvas.Context != null && parts.Count is > 1 and <= Mesh.Most)
        {
            // Each image drawn costs the GPU's driver time of its own, which a mesh pays once.
            Meshes.GetValue(parts, MeshOf).Draw(canvas, image, sampling, paint ?? Paints.Tinted(Color.White));
        }
        else
        {
            for (int i = 0; i < parts.Count; i++)
                canvas.DrawImage(image, parts[i], parts[i], sampling, paint);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>A quad a part, in the raster's pixels, which are also where it samples the raster.</summary>
    static Mesh MeshOf(IReadOnlyList<SKRectI> parts)
    {
        var mesh = new Mesh { Count = parts.Count };
        for (int i = 0; i < parts.Count; i++)
            mesh.Set(i, parts[i], SKMatrix.Identity, parts[i], SKColors.White);
        return mesh;
    }

    /// <summary>The parts with ink, in pixels of the raster. Worked out once.</summary>
    public IReadOnlyList<SKRectI> Inked => inkedParts ??= Parts(null);

    /// <summary>
    /// The parts of the raster to draw, in its pixels: those with ink that <paramref name="hidden"/> does not say are
    /// covered. Runs of squares that go on down several rows are one part: each part drawn costs time of its own.
    /// </summary>
    public List<SKRectI> Parts(Func<SKRectI, bool>? hidden)
    {
        List<SKRectI> parts = [];
        List<(int Start, int End, int Top)> open = [], next = [];
        for (int row = 0; row <= rows; row++)
        {
            next.Clear();
            for (int column = 0; row < rows && column < columns; column++)
            {
                int start = column;
                while (column < columns && IsShown(column, row, hidden))
                    column++;
                if (column > start)
                    next.Add(Continued(open, start, column, row));
            }
            foreach (var (start, end, top) in open)
            {
                if (next.Contains((start, end, top)))
                    continue;
                var part = SKRectI.Create(start * Side, top * Side, 0, 0);
                part.Right = Math.Min(end * Side, width);
                part.Bottom = Math.Min(row * Side, height);
                parts.Add(part);
            }
            (open, next) = (next, open);
        }
        return parts;
    }

    /// <summary>The run of the row above that spans the same squares, or else one that begins in this row.</summary>
    static (int Start, int End, int Top) Continued(List<(int Start, int End, int Top)> open, int start, int end,
        int row)
    {
        foreach (var run in open)
        {
            if (run.Start == start && run.End == end)
                return run;
        }
        return (start, end, row);
    }

    public bool IsWhollySolid => Array.TrueForAll(solid, isSolid => isSolid);

    /// <summary>Whether every pixel of that part of the raster is opaque.</summary>
    public bool IsSolid(SKRectI pixels)
    {
        if (pixels.Left < 0 || pixels.Top < 0 || pixels.Right > width || pixels.Bottom > height)
            return false;
        for (int row = pixels.Top / Side; row <= (pixels.Bottom - 1) / Side; row++)
        {
            for (int column = pixels.Left / Side; column <= (pixels.Right - 1) / Side; column++)
            {
                if (!solid[row * columns + column])
                    return false;
            }
        }
        return true;
    }

    bool IsShown(int column, int row, Func<SKRectI, bool>? hidden) =>
        inked[row * columns + column] && hidden?.Invoke(Pixels(column, row)) != true;

    SKRectI Pixels(int column, int row) =>
        new(column * Side, row * Side, Math.Min((column + 1) * Side, width), Math.Min((row + 1) * Side, height));

    /// <summary>Takes in one row of pixels. A transparent premultiplied pixel is all zeros.</summary>
    void Measure(ReadOnlySpan<uint> line, int y)
    {
        const uint Opaque = 0xff000000;
        // A pixel's ink reaches the squares beside it when the raster is drawn smoothly.
        int first = Math.Max(0, (y - 1) / Side), last = Math.Min(rows - 1, (y + 1) / Side);
        for (int column = 0; column < columns; column++)
        {
            int left = column * Side, right = Math.Min(line.Length, left + Side);
            int outerLeft = Math.Max(0, left - 1), outerRight = Math.Min(line.Length, right + 1);
            if (line[outerLeft..outerRight].IndexOfAnyExcept(0u) >= 0)
            {
                for (int row = first; row <= last; row++)
                    inked[row * columns + column] = true;
            }
            ref bool isSolid = ref solid[y / Side * columns + column];
            isSolid = isSolid && line[left..right].IndexOfAnyInRange(0u, Opaque - 1) < 0;
        }
    }
}
