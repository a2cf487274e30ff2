using System.Runtime.InteropServices;
using SkiaSharp;
using Linchpin.Engine.Timing;

namespace Linchpin.Engine.Drawing;

/// <summary>A tapering streak over where its object has just been.</summary>
public sealed class Trail : Renderer
{
    public float seconds = 0.25f;
    public float width = 0.14f;

    /// <summary>The colour of a halo of twice the width.</summary>
    public Color halo;

    /// <summary>While off, the streak runs out; switched on again, it starts afresh wherever the object is.</summary>
    public bool emitting = true;

    readonly List<Vector2> points = [];
    bool wasEmitting;

    public override void Draw(SKCanvas canvas)
    {
        if (points.Count == 0 || points[0] == points[^1])
            return;
        canvas.UseWorldSpace(Object);
        var line = CollectionsMarshal.AsSpan(points);
        Ribbon.Draw(canvas, line, 0, 2 * width, halo * Stage.Tint.WithAlpha(Tint.A));
        Ribbon.Draw(canvas, line, 0, width, Tint);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        points.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (emitting && !wasEmitting)
            points.Clear();
        wasEmitting = emitting;
        if (emitting)
            points.Add(Position);
        if (points.Count > (emitting ? seconds * Time.TicksPerSecond : 0))
            points.RemoveAt(0);
    }
}
