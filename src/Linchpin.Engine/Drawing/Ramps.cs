/*
 * Finds the two stops around a share and interpolates between them; an empty list gives 1 or
 * white.
 */
namespace Linchpin.Engine.Drawing;

/// <summary>Reads a list of values as evenly spaced stops from 0 to 1.</summary>
public static class Ramps
{
    public static float Blend(this float[] stops, float share) => Blend(stops, share, 1, float.Lerp);

    public static Color Blend(this Color[] stops, float share) => Blend(stops, share, Color.White, Color.Lerp);

    static T Blend<T>(T[] stops, float share, T withoutStops, Func<T, T, float, T> lerp)
    {
        if (stops.Length == 0)
            return withoutStops;
        // With three stops, a share of 0.75 gives 1.5, halfway between the last two.
        float place = Math.Clamp(share, 0, 1) * (stops.Length - 1);
        int before = (int)place;
        // At share 1 no stop follows, so the index is capped at the last.
        return lerp(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }
}
