using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// The pixels of one vector drawing at the sizes it is shown. All caches share a budget, and the rasters that have
/// gone unseen longest make room for new ones. A raster that the window's GPU draws moves there, unless a canvas in
/// memory draws it too. Safe on any thread.
/// </summary>
public sealed class RasterCache
{
    /// <summary>The pixels that all rasters together may hold, in bytes, wherever they are.</summary>
    public const long BudgetBytes = 40 << 20;
    const int LongestSide = 4096;

    /// <summary>A raster serves from this share of its size up to a little over it.</summary>
    const float Shrink = 0.62f, Stretch = 1.06f;

    /// <summary>How far off a raster may be to stand in for one at another scale while that is painted.</summary>
    const float StandInReach = 2;

    static readonly List<Entry> All = [];
    static readonly Lock Books = new();
    static long bytes;

    /// <summary>While rasters are painted ahead, the ones that they draw from must not be freed.</summary>
    static int preparing;

    /// <summary>Whether this thread is painting a raster ahead.</summary>
    [ThreadStatic]
    static bool isAhead;

    readonly List<Entry> entries = [];

    /// <summary>Two threads that ask for the same new raster paint it once.</summary>
    readonly Lock painting = new();

    Task? prepared;

    readonly Action<SKCanvas>? draw;
    readonly bool isSplit;
    readonly Func<float, SKSizeI>? measure;
    readonly Action<SKCanvas, float>? paint;

    /// <param name="draw">Paints the drawing. For a cache that is <see cref="Prepare"/>d it runs on another thread
    /// while the game goes on, so it must only read what it shares.</param>
    /// <param name="isSplit">Whether its rasters are drawn square by square (<see cref="Coverage"/>): their squares
    /// are then measured as they are painted, while the pixels are at hand.</param>
    public RasterCache(Action<SKCanvas> draw, bool isSplit = false) => (this.draw, this.isSplit) = (draw, isSplit);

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
    /// The drawing, which fills <paramref name="size"/> from the origin, at about that many pixels a unit, to be drawn
    /// on <paramref name="canvas"/> in this frame.
    /// </summary>
    public SKImage Get(Vector2 size, float scale, SKCanvas? canvas)
    {
        var whole = SKRect.Create(size.X, size.Y);
        return Get(size, whole, whole, scale, canvas).Image;
    }

    /// <summary>
    /// A part of the drawing for a close view of it: one that holds <paramref name="seen"/>, in the drawing's units,
    /// painted at about that many pixels a unit, and the part of the drawing it holds. A new one holds
    /// <paramref name="room"/>, in which the view may move before another is needed.
    /// </summary>
    public (SKImage Image, SKRect Part) Get(Vector2 size, SKRect seen, SKRect room, float scale, SKCanvas? canvas)
    {
        float longest = MathF.Max(room.Width, room.Height);
        scale = Math.Clamp(scale, 16 / longest, LongestSide / longest);
        var entry = Find(scale, canvas, seen)
            ?? PaintBehind(scale, canvas, seen, () => Get(size, seen, room, scale, canvas: null));
        if (entry == null)
        {
            lock (painting)
                entry = Find(scale, canvas, seen) ?? Add(scale, size, room, canvas);
        }
        return (entry.Image, entry.Part);
    }

    /// <summary>
    /// For a drawing that lays itself out: its pixels at about that scale, and the scale they were painted at.
    /// </summary>
    public (SKImage Image, float Scale) Get(float scale, SKCanvas? canvas)
    {
        var entry = Find(scale, canvas, SKRect.Empty)
            ?? PaintBehind(scale, canvas, SKRect.Empty, () => Get(scale, canvas: null));
        if (entry == null)
        {
            lock (painting)
                entry = Find(scale, canvas, SKRect.Empty) ?? Add(scale, Vector2.Zero, SKRect.Empty, canvas);
        }
        return (entry.Image, entry.Scale);
    }

    /// <summary>
    /// Starts painting the drawing on a spare core, for a <see cref="Get(Vector2, float, SKCanvas)"/> at about that
    /// scale, which then waits for it instead of painting it again.
    /// </summary>
    public void Prepare(Vector2 size, float scale)
    {
        if (PaintsAhead)
            PaintAhead(() => Get(size, scale, canvas: null));
    }

    void PaintAhead(Action paint)
    {
        Interlocked.Increment(ref preparing);
        prepared = Task.Run(() =>
        {
            try
            {
                isAhead = true;
                paint();
            }
            finally
            {
                isAhead = false;
                Interlocked.Decrement(ref preparing);
            }
        });
    }

    /// <summary>
    /// For a window's GPU, which draws a frame in a few milliseconds: a raster of the drawing at another scale is
    /// drawn stretched while <paramref name="paint"/> paints one for this scale on a spare core, since painting it
    /// here would hold up the frame. A story's zoom had figures painted afresh every few frames, each taking longer
    /// than a whole frame. Null where no raster is near enough, as for a drawing shown for the first time.
    /// </summary>
    Entry? PaintBehind(float scale, SKCanvas? canvas, SKRect seen, Action paint)
    {
        // A drawing that failed on a spare core is painted here, where its fault is met as any other drawing's.
        if (!PaintsAhead || canvas?.Context == null || isAhead || prepared?.IsFaulted == true)
            return null;
        lock (Books)
        {
            var near = entries.Where(entry => entry.Part.Contains(seen)
                && MathF.Abs(MathF.Log(entry.Scale / scale)) < MathF.Log(StandInReach))
                .MinBy(entry => MathF.Abs(MathF.Log(entry.Scale / scale)));
            if (near == null)
                return null;
            if (prepared?.IsCompleted != false)
                PaintAhead(paint);
            near.LastFrame = Stage.Frame;
            return near;
        }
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

    /// <param name="canvas">What will draw it, if known. A raster that has moved to a GPU cannot be drawn elsewhere.
    /// </param>
    /// <param name="seen">What must be in it, in the drawing's units; empty for one that lays itself out.</param>
    Entry? Find(float scale, SKCanvas? canvas, SKRect seen)
    {
        lock (Books)
        {
            Entry? best = null;
            foreach (var entry in entries)
            {
                if (scale >= entry.Scale * Shrink && scale <= entry.Scale * Stretch && !(best?.Scale < entry.Scale)
                    && (canvas?.Context != null || !entry.IsOnGpu) && entry.Part.Contains(seen))
                    best = entry;
            }
            if (best == null)
                return null;
            best.LastFrame = Stage.Frame;
            best.ServeTo(canvas);
            return best;
        }
    }

    /// <param name="size">The drawing's size, unless it lays itself out.</param>
    /// <param name="part">What to paint of it, in its units; empty for one that lays itself out.</param>
    Entry Add(float scale, Vector2 size, SKRect part, SKCanvas? canvas)
    {
        // What is growing, such as a popup, would otherwise be drawn anew every few frames.
        lock (Books)
        {
            if (entries.Exists(entry => entry.Scale < scale && entry.Scale > scale * Shrink
                && entry.LastFrame >= Stage.Frame - 1))
                scale *= 1.3f;
        }
        // A part of a drawing close up, as against the whole drawing or one that lays itself out.
        bool isPart = measure == null && part != SKRect.Create(size.X, size.Y);
        if (measure == null)
            scale = MathF.Min(scale, LongestSide / MathF.Max(part.Width, part.Height));
        var pixels = measure?.Invoke(scale) ?? new SKSizeI(
            Math.Max(1, (int)MathF.Round(part.Width * scale)), Math.Max(1, (int)MathF.Round(part.Height * scale)));
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        // A large raster is fresh memory from the system, and blending reads each page before it writes to it: the
        // read lends the page a shared one of zeros, which the write must then take back from every core that runs one
        // of our threads. Painting ahead, that took as long again as the painting and interrupted the renderer's
        // threads, so every page is written first. On the main thread, as the stories zoomed, writing every page first
        // cost more than it saved.
        if (isAhead)
            surface.Canvas.Clear(SKColors.Transparent);
        if (paint != null)
        {
            paint(surface.Canvas, scale);
        }
        else
        {
            // The whole drawing is stretched to whole pixels, which a part's edges need not fill.
            var onto = surface.Canvas;
            onto.Scale(isPart ? scale : info.Width / size.X, isPart ? scale : info.Height / size.Y);
            onto.Translate(-part.Left, -part.Top);
            draw!(onto);
        }
        var image = surface.Snapshot();
        if (isSplit)
            Coverage.Of(image);
        lock (Books)
        {
            bytes += info.BytesSize;
            // A close view that has moved on will not need the part it saw before.
            if (isPart && Volatile.Read(ref preparing) == 0)
                entries.FindAll(entry => entry.Part != part && entry.LastFrame < Stage.Frame).ForEach(Drop);
            while (bytes > BudgetBytes && Volatile.Read(ref preparing) == 0
                && All.MinBy(entry => entry.LastFrame) is { } stale && stale.LastFrame < Stage.Frame - 1)
                Drop(stale);
            var added = new Entry(this, image, scale, part) { LastFrame = Stage.Frame };
            entries.Add(added);
            All.Add(added);
            added.ServeTo(canvas);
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

    sealed class Entry(RasterCache owner, SKImage image, float scale, SKRect part)
    {
        public RasterCache Owner => owner;
        public SKImage Image { get; private set; } = image;
        public float Scale => scale;
        public SKRect Part => part;
        public long LastFrame { get; set; }
        public bool IsOnGpu => Image.IsTextureBacked;

        /// <summary>Whether a canvas in memory has drawn it, such as a still picture's: it then stays here.</summary>
        bool isDrawnHere;

        /// <summary>
        /// Moves the pixels to the GPU that is to draw them, unless a canvas in memory draws them too, or a thread
        /// that paints ahead may be drawing from them. Under <see cref="Books"/>.
        /// </summary>
        public void ServeTo(SKCanvas? canvas)
        {
            isDrawnHere |= canvas is { Context: null };
            if (canvas?.Context is GRContext gpu && !IsOnGpu && !isDrawnHere && Volatile.Read(ref preparing) == 0)
                Image = Textures.Move(Image, gpu) ?? Image;
        }
    }
}
