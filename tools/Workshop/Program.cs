/*
 * Picks the verb that the command line names, runs it with the remaining words, and turns the
 * outcome into an exit code: 0 for success or requested help, 1 for a failed run or bad content, 2
 * for wrong usage.
 */
using System.Globalization;
using Linchpin.Workshop;
using Linchpin.Engine.Content;

// Numbers must read and print alike on every machine, whatever its regional settings.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var verbs = Discovery.All<Verb>().OrderBy(verb => verb.Name).ToList();
// A verb's name may have several words, and all of them must lead the arguments: "sheet cast"
// needs both, and both are cut off again before the verb runs.
var chosen = verbs.Find(verb => args.AsSpan().StartsWith(verb.Name.Split(' ')));
if (chosen == null || args.Contains("--help"))
{
    Console.WriteLine("The workshop runs the real game without a window, on a throw-away save.\n");
    foreach (var verb in chosen == null ? verbs : [chosen])
        Console.WriteLine($"  {verb.Name} {verb.Usage}\n      {verb.Summary}");
    return args.Length == 0 || args.Contains("--help") ? 0 : 2;
}

try
{
    return chosen.Run(new Arguments(args[chosen.Name.Split(' ').Length..], chosen.Usage)) ? 0 : 1;
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message}\nUsage: {chosen.Name} {chosen.Usage}");
    return 2;
}
catch (ContentException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
