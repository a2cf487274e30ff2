namespace Linchpin.Workshop.Levels;

/// <summary>
/// Everything a player can do with a level's pins: pull each one or leave it in, in any order, and tap a slide pin to
/// and fro. Each sequence of taps is one play; tapping the same slide pin twice in a row is one play, not two.
/// </summary>
public sealed class Plays
{
    readonly int[] pins, mostTaps;

    /// <summary>How many taps of each pin there may be in one play, and the weight of each choice of them.</summary>
    readonly List<(int[] Taps, double Plays)> shapes = [];

    /// <param name="pins">Each pin, counted from 1, and how often a play may tap it.</param>
    public Plays(IEnumerable<(int Pin, int MostTaps)> pins)
    {
        (this.pins, mostTaps) = (pins.Select(pin => pin.Pin).ToArray(), pins.Select(pin => pin.MostTaps).ToArray());
        int[] taps = new int[this.pins.Length];
        do
        {
            // The empty play is the level left alone, which the check proves apart.
            if (taps.Sum() > 0)
                shapes.Add(([.. taps], Arrangements(taps)));
        }
        while (Next(taps));
        Count = shapes.Sum(shape => shape.Plays);
    }

    public double Count { get; }

    /// <summary>
    /// A fixed sample of <paramref name="size"/> plays, or all of them where there are no more. Each play is as likely
    /// to be drawn as any other, whatever its length, so that the share of them that wins is a fair estimate.
    /// </summary>
    public List<int[]> Sample(int size)
    {
        if (Count <= size)
            return [.. shapes.SelectMany(shape => Orders(shape.Taps))];
        var random = new Random(mostTaps.Aggregate(pins.Length, (seed, most) => seed * 7 + most));
        Dictionary<string, int[]> drawn = new(StringComparer.Ordinal);
        while (drawn.Count < size)
        {
            int[] play = Draw(random);
            drawn.TryAdd(string.Join(",", play), play);
        }
        return [.. drawn.Values];
    }

    int[] Draw(Random random)
    {
        double pick = random.NextDouble() * Count;
        var (taps, _) = shapes.SkipWhile(shape => (pick -= shape.Plays) >= 0).DefaultIfEmpty(shapes[^1]).First();
        int[] play = [.. taps.SelectMany((count, i) => Enumerable.Repeat(pins[i], count))];
        // Every distinct order of these taps comes from as many shuffles as any other, so each is as likely.
        random.Shuffle(play);
        return play;
    }

    IEnumerable<int[]> Orders(int[] taps)
    {
        if (taps.Sum() == 0)
        {
            yield return [];
            yield break;
        }
        for (int i = 0; i < taps.Length; i++)
        {
            if (taps[i] == 0)
                continue;
            int[] rest = [.. taps];
            rest[i]--;
            foreach (int[] tail in Orders(rest))
                yield return [pins[i], .. tail];
        }
    }

    /// <summary>Counts up through every choice of taps, as an odometer does; false after the last.</summary>
    bool Next(int[] taps)
    {
        for (int i = 0; i < taps.Length; i++)
        {
            if (++taps[i] <= mostTaps[i])
                return true;
            taps[i] = 0;
        }
        return false;
    }

    static double Arrangements(int[] taps) =>
        Factorial(taps.Sum()) / taps.Aggregate(1.0, (product, count) => product * Factorial(count));

    public static double Factorial(int n) =>
        Enumerable.Range(1, n).Aggregate(1.0, (product, factor) => product * factor);
}
