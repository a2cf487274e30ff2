/*
 * Judges the chosen levels one by one and prints a row for each, then the curve of each chapter
 * and a summary. The same verb also runs as its own worker: Run starts processes with --worker,
 * and those answer level indexes with verdicts as JSON until served out. Once the first verdicts
 * are in, levels that decide a chapter's curve are played more often and their counts replaced, so
 * the curves and the summary must come after that. The result is success only if no level has a
 * fault and no shared allowance is exceeded.
 */
using System.Diagnostics;
using System.Text.Json;
using Linchpin.Engine.Content;
using Linchpin.Game.Levels.Layouts;

namespace Linchpin.Workshop.Levels;

sealed class CheckLevels() : Verb("check levels", "[A-B] [--jobs N] [--orders] [--worker] [--closer]",
    "Holds levels to the rules of docs/levels.md, one row a level. --orders lists the plays that win.")
{
    /// <summary>The first chapters teach; the summary's figures of difficulty count from this one.</summary>
    const int FirstHardChapter = 3;

    /// <summary>How many plays a level is tried in where its share decides its chapter's curve.</summary>
    const int CloserLook = 400;

    public override bool Run(Arguments arguments)
    {
        if (arguments.Has("worker"))
        {
            // The worker has to judge in the same way as Ask would without workers, so --closer
            // picks the same method here as isCloser does there.
            Func<string, Verdict> judge = arguments.Has("closer") ? Recount : Judge;
            Workers.Serve(index => JsonSerializer.Serialize(judge(index)));
            return true;
        }

        var watch = Stopwatch.StartNew();
        var levels = LevelChoice.Files(arguments.Words.FirstOrDefault()).Select(file => $"{file.Index}").ToList();
        int jobs = (int)arguments.Number("jobs", Environment.ProcessorCount);
        List<Verdict> verdicts = [];
        // Rows are printed while the verdicts come in, so they show the counts from before any
        // closer look.
        foreach (var verdict in Ask(levels, jobs, isCloser: false))
        {
            verdicts.Add(verdict);
            Print(verdict, arguments.Has("orders"));
        }
        // This rewrites entries of the list in place, and both the curves and the medians below
        // read them.
        LookCloser(verdicts, jobs);

        var (curves, bent) = ChapterCurve.Of(verdicts);
        curves.ForEach(Console.WriteLine);
        var overdrawn = Overdrawn(verdicts).Concat(bent).ToList();
        overdrawn.ForEach(Console.WriteLine);
        int failed = verdicts.Count(verdict => verdict.Faults.Count > 0);
        // A level that could not be loaded has no plays. Leaving it out keeps the share of wins
        // from dividing by zero.
        var hard = verdicts.FindAll(verdict => verdict.Chapter >= FirstHardChapter && verdict.Orders > 0);
        string difficulty = hard.Count == 0 ? "" : $" From chapter {FirstHardChapter} on, the median level has "
            + $"{Median(hard.Select(verdict => (float)verdict.Pins))} pins and is won by "
            + $"{Median(hard.Select(verdict => (float)verdict.OrdersWon.Count / verdict.Orders)):P0} of the plays a "
            + "player can make, with pins left in and slides tapped twice "
            + $"(an even sample of {LevelJudge.MostOrders} where there are more).";
        int excused = verdicts.Count(verdict => verdict.Excused.Count > 0);
        int timed = verdicts.Count(verdict => verdict.IsTimed);
        int teaching = verdicts.Count(verdict => verdict.IsTeaching);
        // This is elapsed time and not work done: it includes the closer looks, and it falls as
        // more jobs run side by side. The list is never empty here, since LevelChoice.Files throws
        // when nothing matches.
        double perLevel = watch.Elapsed.TotalSeconds / verdicts.Count;
        Console.WriteLine($"{verdicts.Count - failed} of {verdicts.Count} levels pass, {excused} excused from a rule, "
            + $"{timed} timed, {teaching} teaching; {perLevel:0.0} s a level.{difficulty}");
        return failed == 0 && overdrawn.Count == 0;
    }

    IEnumerable<Verdict> Ask(List<string> levels, int jobs, bool isCloser)
    {
        // More workers than levels would have nothing to do. With one job the levels are judged in
        // this process, each only when the caller asks for the next verdict.
        jobs = Math.Min(levels.Count, jobs);
        Func<string, Verdict> judge = isCloser ? Recount : Judge;
        return jobs <= 1
            ? levels.Select(judge)
            : Workers.Ask($"{Name} --worker" + (isCloser ? " --closer" : ""), levels, jobs)
            .Select(answer => JsonSerializer.Deserialize<Verdict>(answer)!);
    }

    /// <summary>Tries the levels that decide a chapter's curve in more plays, whose shares then count.</summary>
    void LookCloser(List<Verdict> verdicts, int jobs)
    {
        HashSet<int> looked = [];
        // A share that a closer look corrects may put another level ahead of a chapter's last. A level that was
        // tried in all its plays is known already.
        bool IsNew(int index) => verdicts.Find(verdict => verdict.Index == index) is { } level
            && level.Orders < level.Space && looked.Add(index);
        // Each round may change which levels are contested, so the question is asked again until
        // no new one turns up. IsNew adds to the set as it filters, so a level is looked at once
        // and the loop must end. A level with 24 plays tried out of 24 is passed over; one with 24
        // out of 300 is played again.
        for (List<string> contested;
            (contested = [.. ChapterCurve.Contested(verdicts).Where(IsNew).Select(index => $"{index}")]).Count > 0;)
            Recount(verdicts, contested, jobs);
    }

    void Recount(List<Verdict> verdicts, List<string> contested, int jobs)
    {
        foreach (var closer in Ask(contested, jobs, isCloser: true))
        {
            int at = verdicts.FindIndex(verdict => verdict.Index == closer.Index);
            // Only the counts of plays are taken over. The faults, pins and notes stay those of
            // the full judgement, because the closer look does not run the rules.
            verdicts[at] = verdicts[at] with
            {
                Orders = closer.Orders,
                OrdersLost = closer.OrdersLost,
                OrdersWon = closer.OrdersWon,
            };
            Console.WriteLine($"A closer look at level {closer.Index}: {closer.OrdersWon.Count} of {closer.Orders} "
                + $"plays win, of {closer.Space}.");
        }
    }

    static Verdict Judge(string index) => Guarded(index, layout => LevelJudge.Judge(layout));

    static Verdict Recount(string index) => Guarded(index, layout => LevelJudge.Shares(layout, CloserLook));

    static Verdict Guarded(string index, Func<LevelLayout, Verdict> judge)
    {
        // A level whose content is at fault becomes a failed row, and the remaining levels are
        // still judged. Other exceptions are not caught here.
        try
        {
            Sandbox.Prepare();
            return judge(LevelChoice.One(index));
        }
        catch (ContentException error)
        {
            return new Verdict(int.Parse(index)) { Faults = [new Fault(Rule.TrueToScript, error.Message)] };
        }
    }

    /// <summary>The allowances that levels share.</summary>
    static IEnumerable<string> Overdrawn(List<Verdict> verdicts)
    {
        // Only the levels being checked are counted, so a chapter checked in part may hide a
        // second teaching level.
        foreach (var chapter in verdicts.Where(verdict => verdict.IsTeaching).GroupBy(verdict => verdict.Chapter)
            .Where(group => group.Count() > 1))
            yield return $"Chapter {chapter.Key} marks more than one level as teaching.";
        // The allowance is measured against all level files, not just the chosen ones. The
        // division drops the remainder: 57 files allow 5 timed levels, and fewer than 20 allow 1.
        if (verdicts.Count(verdict => verdict.IsTimed) > Math.Max(1, LevelLayout.Paths.Count() / 10))
            yield return "More than one level in ten is timed.";
    }

    static void Print(Verdict verdict, bool withOrders)
    {
        string notes = (verdict.IsTimed ? "  timed" : "") + (verdict.IsTeaching ? "  teaching" : "")
            + string.Concat(verdict.Excused.Select(rule => $"  excused from {rule}"));
        Console.WriteLine($"{verdict.Index,3}  {(verdict.Faults.Count == 0 ? "ok  " : "FAIL")}  {verdict.Pins} pins  "
            + $"{verdict.OrdersWon.Count,2} win, {verdict.OrdersLost,2} lose of {verdict.Orders,2} plays "
            + $"of {verdict.Space,-5}  "
            + $"{verdict.DeadEnds.Count,2} of {verdict.FullOrders,2} orders stuck  nearest {verdict.Nearest}{notes}");
        if (withOrders)
            Console.WriteLine($"       won by {string.Join("  ", verdict.OrdersWon)}");
        foreach (var fault in verdict.Faults.OrderBy(fault => fault.Rule))
            Console.WriteLine($"       {(int)fault.Rule} {fault.Rule}: {fault.Problem}");
    }

    static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        // With an odd count both indexes meet in the middle; with four values they are 1 and 2,
        // and the mean of the two is taken. The list must not be empty.
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
