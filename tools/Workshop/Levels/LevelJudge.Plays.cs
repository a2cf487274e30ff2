namespace Linchpin.Workshop.Levels;

/// <summary>The orders that a player can pull the pins in, and where they lead.</summary>
public sealed partial class LevelJudge
{
    /// <summary>At most one in this many orders of all the pins may leave the level undecided.</summary>
    const int DeadEndShare = 6;

    /// <summary>How each play at seed 1 ended, so that one asked for twice is played once.</summary>
    readonly Dictionary<string, Outcome> played = new(StringComparer.Ordinal);

    Outcome Played(List<Pull> pulls)
    {
        string key = Pull.Format(pulls);
        if (!played.TryGetValue(key, out var outcome))
            played[key] = outcome = Try(pulls).Outcome;
        return outcome;
    }

    static List<Pull> Paced(int[] order) => [.. order.Select((pin, i) => new Pull(pin, FirstPull + i * OrderGap))];

    /// <summary>
    /// An even sample of the plays: pins may be left in, and a slide pin tapped twice, or as often as the solution taps
    /// it. The solution is proven apart; drawn among them as a matter of course, it would make every level that few
    /// plays win look as easy as the others, at one in the sample.
    /// </summary>
    List<int[]> PlaysSample(int most)
    {
        int[] solution = [.. layout.Solution.Select(step => step.Pin)];
        var plays = new Plays(Workable.Select(pin =>
            (pin, Math.Max(layout.Pins[pin - 1].Slide != null ? 2 : 1, solution.Count(step => step == pin)))));
        verdict.Space = plays.Count;
        return plays.Sample(most);
    }

    /// <summary>Once every pin is out the player can do no more, so the level must have been decided.</summary>
    void CheckDeadEnds()
    {
        foreach (int[] order in Orders.Of(Workable, MostOrders))
        {
            verdict.FullOrders++;
            if (Played(Paced(order)) == Outcome.Stuck)
                verdict.DeadEnds.Add(string.Join(",", order));
        }
        if (verdict.DeadEnds.Count * DeadEndShare > verdict.FullOrders)
        {
            Fail(Rule.NoDeadEnds, $"{verdict.DeadEnds.Count} of {verdict.FullOrders} orders of every pin end "
                + $"neither won nor lost: {string.Join(" ", verdict.DeadEnds)}");
        }
    }
}
