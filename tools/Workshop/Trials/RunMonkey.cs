/*
 * Lets one seeded monkey play in slices of game time, then prints its faults and tallies; a single
 * fault fails the verb.
 */
namespace Linchpin.Workshop.Trials;

sealed class RunMonkey() : Verb("monkey", "[--hours H] [--seed S] [--vandal] [--launch SECONDS]",
    "Plays at random for hours of game time. --vandal also spoils the save and moves the clock between launches.")
{
    public override bool Run(Arguments arguments)
    {
        var folder = Directory.CreateTempSubdirectory("linchpin");
        var monkey = new Monkey((int)arguments.Number("seed", 1), folder.FullName, arguments.Has("vandal"));
        float hours = arguments.Number("hours", 1);
        // For 1.2 hours the slices are 0.5, 0.5 and about 0.2, played as 1800, 1800 and about 720
        // seconds. Zero hours play nothing.
        for (float left = hours; left > 0; left -= 0.5f)
        {
            // Progress goes to standard error, so it stays out of redirected results.
            Console.Error.WriteLine($"{left:0.0} hours to go...");
            monkey.Play(MathF.Min(left, 0.5f) * 3600, arguments.Number("launch", Monkey.SecondsALaunch));
        }
        folder.Delete(recursive: true);
        foreach (string fault in monkey.Faults)
            Console.WriteLine(fault);
        Console.WriteLine($"{hours} hours, {monkey.Actions} actions, {monkey.Launches} launches, "
            + $"{monkey.ScenesSeen.Count} scenes, levels of {monkey.ChaptersPlayed.Count} chapters: "
            + $"{monkey.Faults.Count} faults");
        return monkey.Faults.Count == 0;
    }
}
