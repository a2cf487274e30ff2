using System.Diagnostics;

namespace Linchpin.Workshop.Trials;

sealed class RunJourney() : Verb("journey", "[--to N] [--verbose]",
    "Plays the campaign from an empty save by pointer, up to level N (99), and checks the books on the way.")
{
    public override bool Run(Arguments arguments)
    {
        var folder = Directory.CreateTempSubdirectory("linchpin");
        var journey = new Journey(folder.FullName, JourneyPlan.To((int)arguments.Number("to", 99)))
        {
            Verbose = arguments.Has("verbose"),
        };
        var clock = Stopwatch.StartNew();
        bool isWell = journey.Travel();
        folder.Delete(recursive: true);
        foreach (string fault in journey.Faults)
            Console.WriteLine(fault);
        Console.WriteLine(journey.Report);
        Console.WriteLine($"{clock.Elapsed.TotalSeconds:0} s");
        return isWell;
    }
}
