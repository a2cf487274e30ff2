using SkiaSharp;

namespace Linchpin.Engine.Drawing.Liquids;

/// <summary>
/// Draws drops as one body: their densities are summed on a coarse grid, and the grid's outline is smoothed and
/// filled as a path. The edge is sharp at any size, and no pixel is touched more than a few times.
/// </summary>
sealed class LiquidPainter(Liquid style)
{
    const float Level = 0.62f;
    const float Reach = 3.1f;
    const float GlowReach = 1.25f;
    const int LongLoop = 40;

    readonly DensityField field = new(0.055f), glow = new(0.2f);
    readonly Outline outline = new();
    readonly DepthMap depthMap = new();
    readonly SpeckPainter specks = new(style);
    readonly SKPathBuilder path = new();
    readonly SKPaint paint = new();
    readonly SKColor[] ramp = [.. Enumerable.Range(0, 128).Select(i => Premultiplied(style.colors.Blend(i / 127f)))];
    SKColor[] pixels = [];
    Vector2[] rimPoints = [], rimNormals = [];
    float[] rimWidths = [];

    /// <summary>Draws onto a canvas in world units, y up.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<Blob> blobs, float time)
    {
        var area = AreaOf(blobs, SKRect.Inflate(canvas.LocalClipBounds, 1, 1));
        if (area.IsEmpty)
            return;
        if (style.glow.A > 0)
            DrawGlow(canvas, blobs, area, time);
        field.Cover(area);
        foreach (var blob in blobs)
            Pour(blob, time);
        outline.Trace(field, Level, smallestHole: 0.05f);
        for (int i = 0; i < outline.Count; i++)
            Settle(outline[i], time);
        DrawBody(canvas);
        specks.Draw(canvas, blobs, field, Level, time);
        DrawRim(canvas);
    }

    SKRect AreaOf(ReadOnlySpan<Blob> blobs, SKRect view)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var blob in blobs)
        {
            if (!view.Contains(blob.Position.X, blob.Position.Y))
                continue;
            var reach = new Vector2(blob.Radius * Reach * (1 + style.billow)) + Vector2.Abs(Tail(blob));
            min = Vector2.Min(min, blob.Position - reach);
            max = Vector2.Max(max, blob.Position + reach);
        }
        return min.X < max.X ? new SKRect(min.X, min.Y, max.X, max.Y) : SKRect.Empty;
    }

    void Pour(Blob blob, float time)
    {
        if (style.billow > 0)
        {
            float swell = style.billow * (0.3f + 0.7f * Noise.Wander(blob.Seed, time * 0.9f + Noise.At(blob.Seed, -1)));
            field.Add(blob.Position, blob.Radius * Reach * (1 + swell), merge: false);
            return;
        }
        // A fast drop lends some of itself to a tail, which joins it to the next in a stream.
        var tail = Tail(blob);
        float lent = tail.Length() / (blob.Radius * 2.4f);
        field.Add(blob.Position, blob.Radius * Reach * (1 - 0.2f * lent), 1 - 0.1f * lent);
        if (lent > 0.02f)
            field.Add(blob.Position + tail, blob.Radius * Reach * 0.75f, 0.55f * lent);
    }

    static Vector2 Tail(Blob blob) =>
        -blob.Velocity * MathF.Min(0.05f, blob.Radius * 2.4f / (blob.Velocity.Length() + 1e-6f));

    void Settle(Span<Vector2> loop, float time)
    {
        if (style.billow > 0)
            return;
        // Smoothing shrinks a short loop, so a lone drop gets little of it.
        int passes = loop.Length * loop.Length / 500;
        Outline.Smooth(loop, Math.Min(passes, 8));
        Outline.Smooth(loop, Math.Min(passes, 40), topOnly: true);
        float height = style.wave * MathF.Min(1, passes / 16f), phase = time * style.pace;
        for (int i = 0; i < loop.Length; i++)
        {
            float up = MathF.Max(0, Outline.Normal(loop, i).Y), x = loop[i].X;
            loop[i].Y += up * up * height * (MathF.Sin(x * 6 + phase * 2.2f) + 0.5f * MathF.Sin(x * 9.7f - phase * 3));
        }
    }

    void DrawGlow(SKCanvas canvas, ReadOnlySpan<Blob> blobs, SKRect area, float time)
    {
        area.Inflate(GlowReach - 0.4f, GlowReach - 0.4f);
        glow.Cover(area);
        foreach (var blob in blobs)
            glow.Add(blob.Position, GlowReach, blob.Radius);
        var values = glow.Values;
        var colors = Pixels(values.Length);
        float pulse = 0.85f + 0.15f * Noise.Wander(0, time * 2);
        for (int i = 0; i < values.Length; i++)
            colors[i] = Premultiplied(style.glow with { A = style.glow.A * pulse * values[i] / (values[i] + 0.35f) });
        using var shader = glow.Shader(colors);
        using var light = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        canvas.DrawRect(area, light);
    }

    void DrawBody(SKCanvas canvas)
    {
        float deepest = style.depth / field.Cell;
        var depths = depthMap.Measure(field, Level, deepest);
        var colors = Pixels(depths.Length);
        for (int i = 0; i < depths.Length; i++)
            colors[i] = ramp[(int)(depths[i] / deepest * (ramp.Length - 1))];
        for (int i = 0; i < outline.Count; i++)
            AddLoop(outline[i], inner: false, curved: true);
        using var shader = field.Shader(colors);
        Fill(canvas, SKColors.White, shader);
    }

    void DrawRim(SKCanvas canvas)
    {
        // A GPU cuts a filled path into triangles on the CPU, and is slow to smooth one. An opaque rim is a mesh there,
        // which smooths itself and hides the body's unsmoothed edge; overlapping, a see-through one would show.
        if (canvas.Context != null && style.rim.A >= 1 && RibbonMesh.Begin(canvas))
        {
            for (int i = 0; i < outline.Count; i++)
                AddRimBand(outline[i]);
            if (RibbonMesh.Draw(canvas))
                return;
        }
        AddRim(curved: true);
        Fill(canvas, style.rim, null);
        // A hairline goes around a rim on a GPU, of straight lines between the curves' middles, since it draws curves
        // much more slowly.
        if (canvas.Context == null)
            return;
        AddRim(curved: false);
        using var edge = path.Detach();
        canvas.DrawPath(edge, Paints.Stroke(style.rim.WithAlpha(style.rim.A * 0.8f), 0));
    }

    /// <summary>The rim of one loop, through the points that <see cref="AddLoop"/> curves through.</summary>
    void AddRimBand(ReadOnlySpan<Vector2> loop)
    {
        int stride = StrideOf(loop), steps = loop.Length / stride;
        if (rimPoints.Length < steps)
            (rimPoints, rimNormals, rimWidths) = (new Vector2[steps * 2], new Vector2[steps * 2], new float[steps * 2]);
        for (int step = 0; step < steps; step++)
        {
            int i = step * stride;
            var normal = Outline.Normal(loop, i);
            (rimPoints[step], rimNormals[step], rimWidths[step]) = (loop[i], normal, RimWidth(normal));
        }
        RibbonMesh.AddRim(rimPoints.AsSpan(0, steps), rimNormals.AsSpan(0, steps), rimWidths.AsSpan(0, steps),
            style.rim);
    }

    /// <summary>The rim is widest at the top and thinnest at the sides and underneath.</summary>
    float RimWidth(Vector2 normal) =>
        style.rimWidth * float.Lerp(style.sideRim, 1, MathF.Max(0, normal.Y) * normal.Y);

    /// <summary>A long loop is smooth enough to be drawn through every other point.</summary>
    static int StrideOf(ReadOnlySpan<Vector2> loop) => loop.Length >= LongLoop ? 2 : 1;

    void AddRim(bool curved)
    {
        for (int i = 0; i < outline.Count; i++)
        {
            AddLoop(outline[i], inner: false, curved);
            AddLoop(outline[i], inner: true, curved);
        }
    }

    // The inner side of the rim runs backwards, to cut itself out of the outer, and lies deepest under the top.
    // A long loop is smooth enough to be drawn through every other point, which halves what the renderer must cut up.
    void AddLoop(ReadOnlySpan<Vector2> loop, bool inner, bool curved)
    {
        int stride = StrideOf(loop), steps = loop.Length / stride;

        SKPoint Point(ReadOnlySpan<Vector2> loop, int step)
        {
            int along = step % steps * stride, i = inner ? loop.Length - 1 - along : along;
            var point = loop[i];
            if (inner && Outline.Normal(loop, i) is var normal)
                point -= normal * RimWidth(normal);
            return new SKPoint(point.X, point.Y);
        }

        static SKPoint Middle(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

        var corner = Point(loop, 0);
        path.MoveTo(Middle(Point(loop, steps - 1), corner));
        for (int step = 1; step <= steps; step++)
        {
            var next = Point(loop, step);
            if (curved)
                path.QuadTo(corner, Middle(corner, next));
            else
                path.LineTo(Middle(corner, next));
            corner = next;
        }
        path.Close();
    }

    void Fill(SKCanvas canvas, SKColor color, SKShader? shader)
    {
        using var shape = path.Detach();
        paint.Color = color;
        paint.Shader = shader;
        // On a GPU, the rim's hairline smooths the edges.
        paint.IsAntialias = canvas.Context == null;
        canvas.DrawPath(shape, paint);
    }

    Span<SKColor> Pixels(int count)
    {
        if (pixels.Length < count)
            pixels = new SKColor[count * 2];
        return pixels.AsSpan(0, count);
    }

    static SKColor Premultiplied(Color c) => new Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
}
