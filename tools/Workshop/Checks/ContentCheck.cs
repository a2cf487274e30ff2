/*
 * Runs the content check as a command and as a callable list of faults. FindFaults first lets the
 * rules load what the game can reach and builds the prefabs this names, then notes which files
 * were used, and only then has the rules check the rest. Inspect hangs on Blueprint.Bound
 * throughout, so components built in either phase pass through each rule.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Workshop.Checks;

/// <summary>Runs every <see cref="IContentRule"/>, then looks for files that none of them reached.</summary>
public sealed class ContentCheck() : Verb("check content", "[--keep-unused]",
    "Loads every content file; fails on anything unknown or unused, naming its file and line.")
{
    static readonly (string Folder, string Extension)[] MustBeUsed =
        [("art", ""), ("audio", ""), ("liquids", ""), ("prefabs", ""), ("rigs", ".rig"), ("tables", "")];

    /// <summary>The name by which content and code ask for a file: "icons/coin" for art/icons/coin.svg.</summary>
    public static string NameOf(string path) => Path.ChangeExtension(path[(path.IndexOf('/') + 1)..], null);

    /// <summary>
    /// Progress goes to the error stream, so standard output holds just the faults and the closing
    /// count.
    /// </summary>
    public override bool Run(Arguments arguments)
    {
        var faults = FindFaults(arguments.Has("keep-unused"), Console.Error.WriteLine);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"check content: {Assets.List("").Count} files, {faults.Count} faults");
        return faults.Count == 0;
    }

    public static List<string> FindFaults(bool keepUnused, Action<string>? progress = null)
    {
        Sandbox.Prepare();
        var report = new ContentReport();
        var rules = Discovery.All<IContentRule>().ToList();
        // Bound outlives this call, so the handler must come off in the finally block, or a later
        // run would still feed this run's rules and report.
        Blueprint.Bound += Inspect;
        try
        {
            progress?.Invoke("Building what the game can reach...");
            rules.ForEach(rule => report.Try(rule.GetType().Name, () => rule.Reach(report)));
            BuildSpawnedPrefabs(report);
            // Copied before the checks below, which load files themselves and would make unused
            // ones look used.
            var used = Assets.Used.ToHashSet();

            progress?.Invoke("Checking every file...");
            rules.ForEach(rule => report.Try(rule.GetType().Name, () => rule.Check(report)));
            if (!keepUnused)
                ReportUnused(used, report);
        }
        finally
        {
            Blueprint.Bound -= Inspect;
        }
        return [.. report.Faults.Union(Sandbox.Errors)];

        void Inspect(Component component, Node fields) =>
            rules.ForEach(rule => report.Try(fields.File, () => rule.Inspect(component, fields, report)));
    }

    // A field only reads its prefab. Building that may name more prefabs.
    static void BuildSpawnedPrefabs(ContentReport report)
    {
        HashSet<Prefab> built = [];
        // HashSet.Add is true only for a prefab not seen before, so each pass builds the new ones
        // and the loop ends when a pass finds none.
        while (Assets.Loaded<Prefab>().FindAll(built.Add) is { Count: > 0 } found)
            found.ForEach(prefab => report.Try($"prefabs/{prefab.Name}.yaml", () => prefab.Blueprint.Build()));
    }

    static void ReportUnused(HashSet<string> used, ContentReport report)
    {
        foreach (string path in MustBeUsed.SelectMany(kind => Assets.List(kind.Folder, kind.Extension)).Except(used))
            report.Add(path, 1, "Nothing uses this file.");
    }
}
