namespace Linchpin.Engine.Content;

/// <summary>Helps an error message say what was probably meant.</summary>
public static class Spelling
{
    const int FewEnoughToList = 24;

    /// <summary>A sentence to append, with its leading blank; empty when there is nothing useful to say.</summary>
    public static string Suggest(string name, IEnumerable<string> known)
    {
        var names = known.Distinct().ToList();
        string? nearest = names.MinBy(other => Distance(name, other));
        if (nearest != null && Distance(name, nearest) <= Math.Max(1, name.Length / 3))
            return $" Did you mean \"{nearest}\"?";
        return names.Count is > 0 and <= FewEnoughToList ? $" Choose from: {string.Join(", ", names)}." : "";
    }

    static int Distance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        foreach (char letter in a)
        {
            int diagonal = row[0]++;
            for (int j = 1; j <= b.Length; j++)
            {
                int swapped = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1);
                (diagonal, row[j]) = (row[j], Math.Min(swapped, Math.Min(row[j], row[j - 1]) + 1));
            }
        }
        return row[^1];
    }
}
