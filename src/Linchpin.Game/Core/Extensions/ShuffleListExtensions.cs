/*
 * Draws, removes or shuffles items at random, changing the list in place. Both draws take their
 * index from Draw, which throws on an empty list.
 */
using Linchpin.Engine;

namespace Linchpin.Game.Core.Extensions;

/// <summary>Drawing from lists and shuffling them.</summary>
public static class ShuffleListExtensions
{
    public static T RandomItem<T>(this IList<T> list) => list[Draw(list, "select")];

    public static T RemoveRandom<T>(this IList<T> list)
    {
        var index = Draw(list, "remove");
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            // Each pass settles the last open slot. The item already there may be drawn too, which
            // keeps every order equally likely.
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    static int Draw<T>(IList<T> list, string verb) => list.Count > 0
        ? Rng.Range(0, list.Count)
        : throw new IndexOutOfRangeException($"Cannot {verb} a random item from an empty list");
}
