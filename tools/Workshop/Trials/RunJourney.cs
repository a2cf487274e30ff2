using System.Diagnostics;

namespace Linchpin.Workshop.Trials;

sealed class RunJourney() : Verb("journey", "[--to N] [--rewards] [--verbose]",
    "Plays the campaign from an empty save by pointer, up to level N (99), and checks the books on the way. With "
    + "--rewards it prints the curve of gift skins and gold.")
{
    public override bool Run(Arguments arguments)
    {
        var folder = Directory.CreateTempSubdirectory("linchpin");
        int last = (int)arguments.Number("to", 99);
        var journey = new Journey(folder.FullName, JourneyPlan.To(last))
        {
            Verbose = arguments.Has("verbose"),
        };
        var clock = Stopwatch.StartNew();
        bool isWell = journey.Travel();
        folder.Delete(recursive: true);
        foreach (string fault in journey.Faults)
            Console.WriteLine(fault);
        Console.WriteLine(journey.Report);
        if (arguments.Has("rewards"))
            Console.WriteLine(Rewards.Curve(journey.SkinGifts, last));
        Console.WriteLine($"{clock.Elapsed.TotalSeconds:0} s");
        return isWell;
    }
}
