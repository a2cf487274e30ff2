namespace Linchpin.Workshop.Sounds;

/// <summary>A value that moves through evenly spaced points from a sound's start (0) to its end (1).</summary>
public sealed class Curve(float[] points)
{
    public float At(float progress)
    {
        var (from, to, share) = Between(progress);
        return float.Lerp(from, to, share);
    }

    /// <summary>Moves by equal ratios, which is how the ear hears a frequency glide evenly.</summary>
    public float Hertz(float progress)
    {
        var (from, to, share) = Between(progress);
        return MathF.Max(from, 1) * MathF.Pow(MathF.Max(to, 1) / MathF.Max(from, 1), share);
    }

    (float From, float To, float Share) Between(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
