/*
 * Gathers the drops that share a style, so that one painter can merge them into a single body.
 * Drops join through the renderer that Of finds or makes, and Draw collects their blobs for the
 * style's painter. Blobs is shared by the renderers of all styles, so its contents hold only
 * within one Draw.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Drawing.Liquids;

/// <summary>Draws all the drops of one style. The first of them in a scene makes it.</summary>
sealed class LiquidRenderer(Liquid style) : Renderer
{
    static readonly Dictionary<Liquid, LiquidRenderer> ByStyle = [];
    static readonly Dictionary<Liquid, LiquidPainter> Painters = [];
    static readonly List<Blob> Blobs = [];

    readonly List<Drop> drops = [];
    int seeds;

    public static LiquidRenderer Of(Liquid style) => ByStyle.GetValueOrDefault(style) is { } known && known.Exists()
        ? known
        : ByStyle[style] = SceneObject.Create("liquid").Add(new LiquidRenderer(style) { order = style.order });

    public void Add(Drop drop)
    {
        drop.Seed = ++seeds;
        drops.Add(drop);
    }

    public void Remove(Drop drop) => drops.Remove(drop);

    public override void Draw(SKCanvas canvas)
    {
        Blobs.Clear();
        foreach (var drop in drops)
        {
            // The painter divides by the radius, so a drop that has shrunk to nothing must not
            // reach it.
            if (drop.Blob is { Radius: > 0.01f } blob)
                Blobs.Add(blob);
        }
        if (!Painters.TryGetValue(style, out var painter))
            Painters[style] = painter = new LiquidPainter(style);
        // Wrapping keeps the float precise enough for smooth motion, at the cost of a jump at each
        // multiple of 3600.
        painter.Draw(canvas, CollectionsMarshal.AsSpan(Blobs), (float)(Time.Now % 3600));
    }
}
