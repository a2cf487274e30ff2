namespace Linchpin.Workshop.Benches;

/// <summary>Prints measurements beside their targets and counts the misses.</summary>
sealed class Figures
{
    int met, missed, skipped;

    /// <summary>What takes a figure and its target.</summary>
    public delegate void Adder(string name, double value, double limit, string unit);

    /// <summary>
    /// Not a number where nothing was measured, such as a story that failed to play, which then misses its target.
    /// </summary>
    public static double Percentile(List<double> samples, double percent) => samples.Count == 0
        ? double.NaN
        : samples.Order().ElementAt((int)(percent / 100 * (samples.Count - 1)));

    public void Add(string name, double value, double limit, string unit)
    {
        bool isMet = value <= limit;
        _ = isMet ? met++ : missed++;
        string verdict = isMet ? "ok" : "MISSED";
        Console.WriteLine($"  {name,-52}{value,9:0.00} {unit,-3} target {limit,4} {unit,-3} {verdict}");
    }

    /// <summary>A figure that has no target of its own but explains one that has.</summary>
    public static void Note(string name, double value, string unit) =>
        Console.WriteLine($"  {name,-52}{value,9:0.00} {unit,-3}");

    public void Skip(string name, string reason)
    {
        skipped++;
        Console.WriteLine($"  {name,-52}not measured: {reason}");
    }

    public bool Conclude()
    {
        Console.WriteLine($"bench: {met} targets met, {missed} missed, {skipped} not measured");
        return missed == 0;
    }
}
