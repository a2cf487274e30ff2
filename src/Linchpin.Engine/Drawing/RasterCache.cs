using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// The pixels of one vector drawing at the sizes it is shown. All caches share a budget, and the rasters that have
/// gone unseen longest make room for new ones.
/// </summary>
public sealed class RasterCache(Action<SKCanvas> draw)
{
    const long BudgetBytes = 40 << 20;
    const int LongestSide = 4096;

    /// <summary>A raster serves from this share of its size up to a little over it.</summary>
    const float Shrink = 0.62f, Stretch = 1.06f;

    static readonly List<Entry> All = [];
    static long bytes;

    readonly List<Entry> entries = [];

    /// <summary>The drawing, which fills <paramref name="size"/> from the origin, at about that many pixels a unit.</summary>
    public SKImage Get(Vector2 size, float scale)
    {
        float longest = MathF.Max(size.X, size.Y);
        scale = Math.Clamp(scale, 16 / longest, LongestSide / longest);
        Entry? best = null;
        foreach (var entry in entries)
        {
            if (scale >= entry.Scale * Shrink && scale <= entry.Scale * Stretch && !(best?.Scale < entry.Scale))
                best = entry;
        }
        best ??= Add(size, scale);
        best.LastFrame = Stage.Frame;
        return best.Image;
    }

    /// <summary>Frees the pixels, for a drawing that has changed or will not be shown again.</summary>
    public void Clear() => entries.ToList().ForEach(Drop);

    Entry Add(Vector2 size, float scale)
    {
        // What is growing, such as a popup, would otherwise be drawn anew every few frames.
        if (entries.Exists(entry => entry.Scale < scale && entry.Scale > scale * Shrink && entry.LastFrame >= Stage.Frame - 1))
            scale *= 1.3f;
        var info = new SKImageInfo(
            Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)),
            SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
        draw(surface.Canvas);

        bytes += info.BytesSize;
        while (bytes > BudgetBytes && All.MinBy(entry => entry.LastFrame) is { } stale && stale.LastFrame < Stage.Frame - 1)
            Drop(stale);
        var added = new Entry(this, surface.Snapshot(), scale);
        entries.Add(added);
        All.Add(added);
        return added;
    }

    static void Drop(Entry entry)
    {
        bytes -= entry.Image.Info.BytesSize;
        entry.Owner.entries.Remove(entry);
        All.Remove(entry);
        entry.Image.Dispose();
    }

    sealed class Entry(RasterCache owner, SKImage image, float scale)
    {
        public RasterCache Owner => owner;
        public SKImage Image => image;
        public float Scale => scale;
        public long LastFrame { get; set; }
    }
}
