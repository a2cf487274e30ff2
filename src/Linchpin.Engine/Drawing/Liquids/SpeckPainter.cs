/*
 * Gives each drop a clock whose whole part numbers the speck's current life and whose fraction is
 * its age. Draw rolls noise from the drop's seed and that number to decide whether there is a
 * speck this time, then passes the style's kind to its own method. These take their shapes from
 * the same roll, so a speck keeps its form until its life ends.
 */
using SkiaSharp;

namespace Linchpin.Engine.Drawing.Liquids;

/// <summary>
/// Draws the specks that some drops carry. They keep no state: each follows from a seed and the time.
/// </summary>
sealed class SpeckPainter(Liquid style)
{
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint line = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };

    public void Draw(SKCanvas canvas, ReadOnlySpan<Blob> blobs, DensityField field, float level, float time)
    {
        foreach (var blob in blobs)
        {
            // At pace 1 a bolt lives a quarter of a second and other specks about 2.2; the noise
            // puts drops out of step.
            float clock = time * style.pace * (style.specks == Specks.Bolts ? 4 : 0.45f) + Noise.At(blob.Seed, -2);
            int seed = blob.Seed * 7919 + (int)clock;
            // Below 1 the drop carries a speck: with a share of 0.12, noise of 0.06 gives 0.5, and
            // 0.3 gives 2.5, enough only for a spark.
            float age = clock % 1, chance = Noise.At(seed, 0) / style.speckShare;
            // Sparks leave only slow drops with little liquid above them. Their age runs to 1.6,
            // but Dot draws nothing once it passes 1, which leaves a pause before the next.
            if (style.specks == Specks.Embers && chance < 3 && blob.Velocity.LengthSquared() < 1
                && field.At(blob.Position + new Vector2(0, blob.Radius * 2.5f)) < level / 2)
                Spark(canvas, blob, seed, age * 1.6f);
            if (chance >= 1)
                continue;
            float size = blob.Radius * (0.35f + 0.4f * Noise.At(seed, 1));
            var risen = blob.Position + new Vector2(0.03f * MathF.Sin(age * 9 + seed % 7), age * 0.4f);
            // A bubble shrinks away as it nears the edge of the liquid.
            float room = Math.Clamp((field.At(risen) - level * 1.6f) / level, 0, 1);
            // Grows to full size by age 0.25 and shrinks from 0.875, so that no speck pops in or
            // out.
            float grown = MathF.Min(1, MathF.Min(age * 4, (1 - age) * 8));
            switch (style.specks)
            {
                case Specks.Bubbles: Bubble(canvas, risen, size * grown * room); break;
                case Specks.Embers: Dot(canvas, risen, size * 1.1f * grown * room, 1); break;
                case Specks.Curls: Curl(canvas, blob, seed, age); break;
                case Specks.Bolts: Bolt(canvas, blob, seed, age); break;
            }
        }
    }

    void Bubble(SKCanvas canvas, Vector2 at, float radius)
    {
        // The ring's stroke reaches 0.011 inwards, so a smaller one would have no hole.
        if (radius < 0.012f)
            return;
        canvas.DrawCircle(at.X, at.Y, radius, Line(0.022f, 1));
        Dot(canvas, at + new Vector2(-0.3f, 0.3f) * radius, radius * 0.22f, 1);
    }

    void Spark(SKCanvas canvas, Blob blob, int seed, float age)
    {
        var flown = new Vector2((Noise.At(seed, 2) - 0.5f) * 0.4f * age, blob.Radius + age * (2 - age) * 0.55f);
        Dot(canvas, blob.Position + flown, 0.042f * (1 - age * age), 1);
    }

    void Curl(SKCanvas canvas, Blob blob, int seed, float age)
    {
        // The turn is in degrees: noise of 0.75 swings the arc from -20 to 20 over its life.
        float radius = blob.Radius * (1.3f + 0.8f * age), turn = (Noise.At(seed, 2) - 0.5f) * 160 * (age - 0.5f);
        var (x, y, strength) = (blob.Position.X, blob.Position.Y, MathF.Sin(age * MathF.PI));
        Dot(canvas, blob.Position, radius, 0.14f * strength);
        var circle = new SKRect(x - radius, y - radius, x + radius, y + radius);
        canvas.DrawArc(circle, 30 + turn, 130, false, Line(0.035f, strength));
    }

    void Bolt(SKCanvas canvas, Blob blob, int seed, float age)
    {
        var (sin, cos) = MathF.SinCos(Noise.At(seed, 2) * MathF.Tau);
        Vector2 along = new Vector2(cos, sin) * blob.Radius * 0.9f, across = new(-along.Y, along.X);
        var from = blob.Position - along * 2;
        // Four strokes run from two steps behind the centre to two ahead, with joints on alternate
        // sides making the zigzag.
        for (int i = -1; i <= 2; i++)
        {
            var to = blob.Position + along * i + across * (i % 2 == 0 ? 1 : -1) * 0.8f * Noise.At(seed, 5 + i);
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Line(0.04f * (1.3f - age), 1));
            from = to;
        }
    }

    void Dot(SKCanvas canvas, Vector2 at, float radius, float opacity)
    {
        if (radius <= 0)
            return;
        fill.Color = style.speck with { A = style.speck.A * opacity };
        canvas.DrawCircle(at.X, at.Y, radius, fill);
    }

    /// <summary>
    /// Returns the one shared paint, so draw with it before the next call changes it.
    /// </summary>
    SKPaint Line(float width, float opacity)
    {
        line.StrokeWidth = width;
        line.Color = style.speck with { A = style.speck.A * opacity };
        return line;
    }
}
