using Linchpin.Engine.Hosting;
using SkiaSharp;

namespace Linchpin.Workshop.Pictures;

/// <summary>Pictures in rows, each with a caption under it.</summary>
public sealed class ContactSheet(int columns)
{
    const int Gap = 6, CaptionHeight = 20;

    readonly List<(SKImage Picture, string Caption)> cells = [];

    /// <summary>Takes the picture over.</summary>
    public void Add(SKImage picture, string caption) => cells.Add((picture, caption));

    public void Save(string path)
    {
        if (cells.Count == 0)
            throw new UsageException("There is nothing to show.");
        int width = cells.Max(cell => cell.Picture.Width) + Gap;
        int height = cells.Max(cell => cell.Picture.Height) + CaptionHeight + Gap;
        int across = Math.Min(columns, cells.Count), down = (cells.Count + across - 1) / across;
        using var surface = SKSurface.Create(new SKImageInfo(across * width + Gap, down * height + Gap));
        using var font = new SKFont(CaptionFace, 14);
        surface.Canvas.Clear(new SKColor(0x2b, 0x1b, 0x33));
        foreach (var (index, (picture, caption)) in cells.Index())
        {
            int x = Gap + index % across * width, y = Gap + index / across * height;
            surface.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
            surface.Canvas.DrawText(caption, x + 2, y + picture.Height + 15, SKTextAlign.Left, font, Paints.Fill(Color.White));
            picture.Dispose();
        }
        cells.Clear();
        using var sheet = surface.Snapshot();
        sheet.Save(path);
    }

    public static SKTypeface CaptionFace => field ??= SKTypeface.FromStream(
        Assets.Open(Assets.List("fonts", ".ttf").First(path => path.Contains("nunito", StringComparison.OrdinalIgnoreCase))));
}
