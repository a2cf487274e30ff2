/*
 * Plays one campaign journey in a temporary folder, then prints its faults, its report and the
 * peak memory. The verb succeeds only if the journey's list of faults is still empty at the end.
 */
using System.Diagnostics;

namespace Linchpin.Workshop.Trials;

sealed class RunJourney() : Verb("journey", "[--to N] [--rewards] [--verbose]",
    "Plays the campaign from an empty save by pointer, up to level N (99), and checks the books and memory on the way. "
    + "With --rewards it prints the curve of gift skins and gold.")
{
    public override bool Run(Arguments arguments)
    {
        var folder = Directory.CreateTempSubdirectory("linchpin");
        int last = (int)arguments.Number("to", 99);
        var journey = new Journey(folder.FullName, JourneyPlan.To(last))
        {
            Verbose = arguments.Has("verbose"),
        };
        // The time printed last leaves out building the journey but takes in the reward curve,
        // when that is asked for.
        var clock = Stopwatch.StartNew();
        journey.Travel();
        folder.Delete(recursive: true);
        // This process has done nothing but the journey, so its highest is the journey's.
        double memory = ResidentMemory.Peak;
        // This must come before the faults are printed and counted, so that too much memory alone
        // fails the verb.
        if (memory > ResidentMemory.Limit)
            journey.Faults.Add($"resident memory reaches {memory:0} MB, over {ResidentMemory.Limit:0} MB");
        foreach (string fault in journey.Faults)
            Console.WriteLine(fault);
        Console.WriteLine(journey.Report);
        Console.WriteLine($"resident memory at its highest {memory:0} MB");
        if (arguments.Has("rewards"))
            Console.WriteLine(Rewards.Curve(journey.SkinGifts, last));
        Console.WriteLine($"{clock.Elapsed.TotalSeconds:0} s");
        return journey.Faults.Count == 0;
    }
}
