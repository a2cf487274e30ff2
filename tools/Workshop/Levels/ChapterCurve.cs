using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

/// <summary>
/// Holds the chapters to their plans: a trick a level, not worn out, few enough pins, a short idea, and the hardest
/// level last. The hardest is the one that the fewest of its orders win; between equal shares, the one with more pins;
/// a teaching level is left out.
/// </summary>
public static class ChapterCurve
{
    public const int MostPins = 7, MostIdeaWords = 25, MostUses = 3, Span = 50;

    /// <summary>What a level alone can break of its chapter's plan.</summary>
    public static void Check(LevelLayout layout, int pins, Action<Rule, string> fail)
    {
        if (pins > MostPins)
            fail(Rule.ChapterCurve, $"it has {pins} pins; {MostPins} is the most");
        int words = layout.Idea.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        if (words > MostIdeaWords)
            fail(Rule.ChapterCurve, $"its idea is {words} words long; {MostIdeaWords} is the most");
        var tricks = ChapterPlan.All.SelectMany(plan => plan.Tricks).ToDictionary();
        if (!tricks.TryGetValue(layout.Index, out string? trick))
        {
            fail(Rule.ChapterCurve, $"its chapter's {ChapterPlan.FileName} gives it no trick");
            return;
        }
        var before = tricks.Where(other => other.Value == trick && other.Key < layout.Index)
            .Select(other => other.Key).Where(other => other > layout.Index - Span).ToList();
        if (before.Count >= MostUses)
            fail(Rule.ChapterCurve, $"its trick {trick} is also that of levels {string.Join(", ", before)}: "
                + $"more than {MostUses} times in {Span} levels");
    }

    /// <summary>A line for each chapter that the verdicts cover wholly, and what is wrong with its curve.</summary>
    public static (List<string> Curves, List<string> Faults) Of(List<Verdict> verdicts)
    {
        List<string> curves = [], faults = [];
        foreach (var (plan, levels) in Chapters(verdicts))
        {
            curves.Add($"Chapter {plan.Chapter} brings {plan.Brings}: " + string.Join("  ", levels.Select(level =>
                $"{level.Index} {level.Pins}p {Share(level):P0}")));
            var last = levels[^1];
            var harder = Harder(levels).FirstOrDefault();
            if (harder != null && plan.Unfinished is { } why)
                curves.Add($"Chapter {plan.Chapter} is unfinished: level {harder.Index} is harder than its last, "
                    + $"{last.Index} ({why}).");
            else if (harder != null)
                faults.Add($"Chapter {plan.Chapter} ends on level {last.Index}, which {Share(last):P0} of its orders "
                    + $"win with {last.Pins} pins, but level {harder.Index} is harder: "
                    + $"{Share(harder):P0} with {harder.Pins}.");
            else if (plan.Unfinished != null)
                faults.Add($"Chapter {plan.Chapter} is marked unfinished, but it ends on its hardest level.");
        }
        return (curves, faults);
    }

    /// <summary>
    /// The levels whose shares decide that a chapter does not end on its hardest: its last, and those harder than it.
    /// A sample of a few plays tells a level that one in ten of them win from one that one in a hundred do, but not
    /// one in fifty from one in sixty, so these are worth a closer look.
    /// </summary>
    public static IEnumerable<int> Contested(List<Verdict> verdicts) =>
        Chapters(verdicts).Select(chapter => (chapter.Levels, Harder: Harder(chapter.Levels).ToList()))
            .Where(chapter => chapter.Harder.Count > 0)
            .SelectMany(chapter => chapter.Harder.Append(chapter.Levels[^1])).Select(level => level.Index);

    /// <summary>The chapters that the verdicts cover wholly, each with its levels in order.</summary>
    static IEnumerable<(ChapterPlan Plan, List<Verdict> Levels)> Chapters(List<Verdict> verdicts)
    {
        var judged = verdicts.ToDictionary(verdict => verdict.Index);
        // A chapter that is still being built has no last level yet.
        return ChapterPlan.All.Where(plan => plan.IsWhole && plan.Levels.All(judged.ContainsKey))
            .Select(plan => (plan, plan.Levels.Order().Select(index => judged[index]).ToList()));
    }

    /// <summary>A teaching level is no puzzle, so its share of orders says nothing of how hard it is.</summary>
    static IEnumerable<Verdict> Harder(List<Verdict> levels) =>
        levels.Where(level => !level.IsTeaching && IsHarder(level, levels[^1]));

    public static float Share(Verdict level) => level.Orders == 0 ? 1 : (float)level.OrdersWon.Count / level.Orders;

    public static bool IsHarder(Verdict one, Verdict other)
    {
        // Cross-multiplied, so that equal shares compare equal.
        long a = (long)one.OrdersWon.Count * Math.Max(1, other.Orders);
        long b = (long)other.OrdersWon.Count * Math.Max(1, one.Orders);
        return one.Orders > 0 && (a < b || a == b && one.Pins > other.Pins);
    }
}
