/*
 * Judges the named stories, or all of them, and prints a row for each and a count of passes. Row
 * does the judging, either in this process or in workers started with this same verb and --worker.
 * The run succeeds only if every row passes.
 */
namespace Linchpin.Workshop.Stories;

sealed class CheckStories() : Verb("check stories", "[NAME...] [--jobs N] [--worker]",
    "Plays each story to its end and follows where it leads, one row a story.")
{
    const string Failed = "FAIL";

    public override bool Run(Arguments arguments)
    {
        if (arguments.Has("worker"))
        {
            Workers.Serve(Row);
            return true;
        }

        var names = arguments.Words.Count > 0 ? arguments.Words.ConvertAll(Screening.NameOf) : Screening.All;
        // At least 12 stories go to each worker: 30 names allow 2 jobs, and fewer than 24 run
        // here.
        int jobs = Math.Min(names.Count / 12, (int)arguments.Number("jobs", Environment.ProcessorCount));
        int passed = 0;
        foreach (string row in jobs <= 1 ? names.Select(Row) : Workers.Ask($"{Name} --worker", names, jobs))
        {
            Console.WriteLine(row.Replace("\t", "\n      "));
            passed += row.StartsWith(Failed, StringComparison.Ordinal) ? 0 : 1;
        }
        Console.WriteLine($"{passed} of {names.Count} stories pass.");
        return passed == names.Count;
    }

    static string Row(string name)
    {
        var judge = StoryJudge.Judge(name);
        // Tabs stand in for line breaks, so a row stays one line until Run prints it.
        return $"{(judge.Faults.Count > 0 ? Failed : "ok  ")}  {name,-10}{judge.Seconds,5:0.0} s  to {judge.LedTo}"
            + string.Concat(judge.Faults.Select(fault => "\t" + fault.ReplaceLineEndings("\t")));
    }
}
