using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// The pixels of one vector drawing at the sizes it is shown. All caches share a budget, and the rasters that have
/// gone unseen longest make room for new ones. Safe on any thread.
/// </summary>
public sealed class RasterCache
{
    const long BudgetBytes = 40 << 20;
    const int LongestSide = 4096;

    /// <summary>A raster serves from this share of its size up to a little over it.</summary>
    const float Shrink = 0.62f, Stretch = 1.06f;

    static readonly List<Entry> All = [];
    static readonly Lock Books = new();
    static long bytes;

    /// <summary>While rasters are painted ahead, the ones that they draw from must not be freed.</summary>
    static int preparing;

    readonly List<Entry> entries = [];

    /// <summary>Two threads that ask for the same new raster paint it once.</summary>
    readonly Lock painting = new();

    Task? prepared;

    readonly Action<SKCanvas>? draw;
    readonly Func<float, SKSizeI>? measure;
    readonly Action<SKCanvas, float>? paint;

    /// <param name="draw">Paints the drawing. For a cache that is <see cref="Prepare"/>d it runs on another thread
    /// while the game goes on, so it must only read what it shares.</param>
    public RasterCache(Action<SKCanvas> draw) => this.draw = draw;

    /// <summary>
    /// For a drawing that is laid out afresh at each scale, such as a sheet of pieces side by side: it says how many
    /// pixels it takes at a scale, and paints them unscaled.
    /// </summary>
    public RasterCache(Func<float, SKSizeI> measure, Action<SKCanvas, float> paint) =>
        (this.measure, this.paint) = (measure, paint);

    /// <summary>The most pixels a unit covers on a canvas with that matrix, turned or not.</summary>
    public static float ScaleOf(SKMatrix m) =>
        MathF.Max(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));

    /// <summary>
    /// The drawing, which fills <paramref name="size"/> from the origin, at about that many pixels a unit.
    /// </summary>
    public SKImage Get(Vector2 size, float scale)
    {
        float longest = MathF.Max(size.X, size.Y);
        scale = Math.Clamp(scale, 16 / longest, LongestSide / longest);
        if (Find(scale) is { } known)
            return known.Image;
        lock (painting)
            return (Find(scale) ?? Add(scale, size)).Image;
    }

    /// <summary>
    /// For a drawing that lays itself out: its pixels at about that scale, and the scale they were painted at.
    /// </summary>
    public (SKImage Image, float Scale) Get(float scale)
    {
        var entry = Find(scale);
        if (entry == null)
        {
            lock (painting)
                entry = Find(scale) ?? Add(scale, Vector2.Zero);
        }
        return (entry.Image, entry.Scale);
    }

    /// <summary>
    /// Starts painting the drawing on a spare core, for a <see cref="Get(Vector2, float)"/> at about that scale, which
    /// then waits for it instead of painting it again.
    /// </summary>
    public void Prepare(Vector2 size, float scale)
    {
        if (!PaintsAhead)
            return;
        Interlocked.Increment(ref preparing);
        prepared = Task.Run(() =>
        {
            try
            {
                Get(size, scale);
            }
            finally
            {
                Interlocked.Decrement(ref preparing);
            }
        });
    }

    /// <summary>
    /// Whether <see cref="Prepare"/> paints on a spare core. Pictures that are measured turn it off, so that no raster
    /// painted for another view can arrive while they are taken, however busy the machine is.
    /// </summary>
    public static bool PaintsAhead { get; set; } = true;

    /// <summary>Whether a raster is still being painted ahead.</summary>
    public static bool IsPreparing => Volatile.Read(ref preparing) > 0;

    /// <summary>
    /// Frees every raster, so that each drawing is painted afresh at the scale it is next shown at, whatever was shown
    /// before it. Pictures that are measured need this: a raster painted for another view is served a little smaller.
    /// </summary>
    public static void ClearAll()
    {
        List<RasterCache> owners;
        lock (Books)
            owners = [.. All.Select(entry => entry.Owner).Distinct()];
        owners.ForEach(owner => owner.Clear());
    }

    /// <summary>Frees the pixels, for a drawing that has changed or will not be shown again.</summary>
    public void Clear()
    {
        // A painting that failed says so when it is shown, not here. One that is done is not waited for on the pool.
        prepared?.ContinueWith(static _ => { }, TaskContinuationOptions.ExecuteSynchronously).Wait();
        lock (Books)
            entries.ToList().ForEach(Drop);
    }

    Entry? Find(float scale)
    {
        lock (Books)
        {
            Entry? best = null;
            foreach (var entry in entries)
            {
                if (scale >= entry.Scale * Shrink && scale <= entry.Scale * Stretch && !(best?.Scale < entry.Scale))
                    best = entry;
            }
            if (best == null)
                return null;
            best.LastFrame = Stage.Frame;
            return best;
        }
    }

    /// <param name="size">The drawing's size, unless it lays itself out.</param>
    Entry Add(float scale, Vector2 size)
    {
        // What is growing, such as a popup, would otherwise be drawn anew every few frames.
        lock (Books)
        {
            if (entries.Exists(entry => entry.Scale < scale && entry.Scale > scale * Shrink
                && entry.LastFrame >= Stage.Frame - 1))
                scale *= 1.3f;
        }
        var pixels = measure?.Invoke(scale) ?? new SKSizeI(
            Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (paint != null)
        {
            paint(surface.Canvas, scale);
        }
        else
        {
            surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
            draw!(surface.Canvas);
        }
        var image = surface.Snapshot();
        lock (Books)
        {
            bytes += info.BytesSize;
            while (bytes > BudgetBytes && Volatile.Read(ref preparing) == 0
                && All.MinBy(entry => entry.LastFrame) is { } stale && stale.LastFrame < Stage.Frame - 1)
                Drop(stale);
            var added = new Entry(this, image, scale) { LastFrame = Stage.Frame };
            entries.Add(added);
            All.Add(added);
            return added;
        }
    }

    /// <summary>Under <see cref="Books"/>.</summary>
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
