namespace Linchpin.Workshop.Levels;

static class Orders
{
    /// <summary>Every order of the pins, or a fixed sample where there are more than <paramref name="most"/>.</summary>
    public static List<int[]> Of(List<int> pins, int most)
    {
        double all = Plays.Factorial(pins.Count);
        var random = new Random(pins.Count);
        SortedDictionary<string, int[]> orders = new(StringComparer.Ordinal);
        while (orders.Count < Math.Min(all, most))
        {
            int[] order = [.. pins];
            random.Shuffle(order);
            orders[string.Join(",", order)] = order;
        }
        return [.. orders.Values];
    }
}
