namespace Linchpin.Engine;

/// <summary>The game's one source of random numbers, seeded by the host.</summary>
public static class Rng
{
    static Random random = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => random = new Random(seed);
}
