/*
 * Draws numbers, indices and names through Rng; RollChance takes a weighted draw from
 * RandomByWeight and steps back over entries without a chance.
 */
using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Game.Core.Extensions;

namespace Linchpin.Game.Core.Toolbox;

// Random draws.
public static partial class Utils
{
    /// <summary>Both ends included.</summary>
    public static int Random(int min, int max) => Rng.Range(min, max + 1);

    /// <summary>Never an index whose chance is 0; -1 when there is no other.</summary>
    public static int RollChance(float[] chances) =>
        chances.Sum() > 0 ? Array.FindLastIndex(chances, RandomByWeight.Choose(chances), chance => chance > 0) : -1;

    /// <summary>
    /// The upper end is excluded, so 3 gives 0, 1 or 2.
    /// </summary>
    public static int RollEqualChance(int totalChances) => totalChances > 0 ? Rng.Range(0, totalChances) : -1;

    public static string RandomName() => PickName("given") + PickName("family");

    public static void Randomize<T>(T[] items) => items.Shuffle();

    /// <summary>
    /// Trimmed first, so that a line break ending the file does not stick to the last name.
    /// </summary>
    static string PickName(string list) => Rng.Pick(Assets.Text($"text/names/{list}.txt").Trim().Split(' '));
}
