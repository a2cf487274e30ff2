/*
 * Collects captioned pictures and lays them out on a grid of equal cells, as wide and as high as
 * the largest picture needs. Add only stores; Save does the layout, splits the cells into pages no
 * taller than the limit where more than one row allows it, writes one file per page, and disposes
 * the pictures as it goes. After a Save the sheet is empty and can be filled again.
 */
using Linchpin.Engine.Hosting;
using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Workshop.Pictures;

/// <summary>Pictures in rows, each with a caption under it.</summary>
public sealed class ContactSheet(int columns)
{
    const int Gap = 6, CaptionHeight = 20;

    /// <summary>The tallest picture that is safe to make.</summary>
    const int Tallest = 16_000;

    readonly List<(SKImage Picture, string Caption)> cells = [];

    /// <summary>Takes the picture over.</summary>
    public void Add(SKImage picture, string caption) => cells.Add((picture, caption));

    /// <summary>
    /// Writes the sheet. One too tall for a picture goes on in pages beside it: F.png, then F-2.png and so on.
    /// </summary>
    public void Save(string path)
    {
        if (cells.Count == 0)
            throw new UsageException("There is nothing to show.");
        int width = cells.Max(cell => cell.Picture.Width) + Gap;
        int height = cells.Max(cell => cell.Picture.Height) + CaptionHeight + Gap;
        // A sheet with fewer cells than columns shrinks to fit them. With pictures 374 high a row
        // takes 400, so a page holds (16000 - 6) / 400 = 39 rows; Max keeps one row however high
        // the picture is.
        int across = Math.Min(columns, cells.Count), rows = Math.Max(1, (Tallest - Gap) / height);
        var pages = cells.Chunk(across * rows).ToList();
        foreach (var (page, onPage) in pages.Index())
        {
            // Rounds up, so that a last row that is only partly filled still gets its space: 7
            // cells at 3 across need 3 rows.
            int down = (onPage.Length + across - 1) / across;
            // SKSurface.Create gives null when it cannot make a surface of that size, which
            // becomes a message about the width, since the height is already limited by paging.
            using var surface = SKSurface.Create(new SKImageInfo(across * width + Gap, down * height + Gap))
                ?? throw new UsageException(
                    $"A sheet {across * width + Gap} pixels wide is too large: ask for fewer columns.");
            using var font = new SKFont(CaptionFace, 14);
            surface.Canvas.Clear(new SKColor(0x2b, 0x1b, 0x33));
            foreach (var (index, (picture, caption)) in onPage.Index())
            {
                // Cells run left to right, then down: at 3 across, index 7 lands in column 1 of
                // row 2, both counted from 0.
                int x = Gap + index % across * width, y = Gap + index / across * height;
                surface.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
                surface.Canvas.DrawText(caption, x + 2, y + picture.Height + 15, SKTextAlign.Left, font,
                    Paints.Fill(Color.White));
                // The sheet owns its pictures, and each one is on the canvas by now, so its memory
                // can go before the next page is made.
                picture.Dispose();
            }
            using var sheet = surface.Snapshot();
            sheet.Save(page == 0 ? path : Path.ChangeExtension(path, null) + $"-{page + 1}" + Path.GetExtension(path));
        }
        if (pages.Count > 1)
            Console.Error.WriteLine($"The sheet is in {pages.Count} pages, from {path} on.");
        // The pictures are disposed, so they must not be drawn by another Save.
        cells.Clear();
    }

    /// <summary>
    /// Loaded on first use and then kept for every later sheet, so callers must not dispose it.
    /// </summary>
    public static SKTypeface CaptionFace => field ??= SKTypeface.FromStream(
        Assets.Open(Assets.List("fonts", ".ttf")
            .First(path => path.Contains("nunito", StringComparison.OrdinalIgnoreCase))));
}
