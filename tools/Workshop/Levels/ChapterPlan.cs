using System.Text.RegularExpressions;
using Linchpin.Engine.Content;
using Linchpin.Game.Screens.Chapters;

namespace Linchpin.Workshop.Levels;

/// <summary>
/// What a chapter brings in, and the trick that each of its levels turns on: levels/NN-THEME/chapter.yaml.
/// </summary>
public sealed partial class ChapterPlan
{
    public const string FileName = "chapter.yaml";

    ChapterPlan(string path)
    {
        var file = Node.Parse(Assets.Text(path), path);
        file.Allow("brings", "tricks", "unfinished");
        Path = path;
        Folder = path[..path.LastIndexOf('/')];
        Brings = file["brings"].Text;
        Unfinished = file.Find("unfinished")?.Text;
        Levels = [.. LevelChoice.Files(null).Where(level => System.IO.Path.GetDirectoryName(level.Path) == Folder)
            .Select(level => level.Index)];
        if (Levels.Count == 0 || !int.TryParse(Folder[(Folder.LastIndexOf('/') + 1)..].Split('-')[0], out int chapter))
            throw file.Error("A chapter's plan lies beside its levels, in a folder such as levels/01-old-castle.");
        Chapter = chapter;
        foreach (var (key, trick) in file["tricks"].Entries)
        {
            int index = (int)key.Number;
            if (!Levels.Contains(index))
                throw key.Error($"This chapter has no level {key.Text}; it has {string.Join(", ", Levels)}.");
            if (!Tag().IsMatch(trick.Text))
                throw trick.Error($"A trick is a few words in lower case, such as arm-first, not \"{trick.Text}\".");
            Tricks[index] = trick.Text;
        }
    }

    public string Path { get; }
    public string Folder { get; }
    public int Chapter { get; }

    /// <summary>The indices of the levels in its folder.</summary>
    public List<int> Levels { get; }

    /// <summary>Whether every level of the chapter has its file, so that the chapter can be judged whole.</summary>
    public bool IsWhole => ChapterTable.LevelsOf(Chapter - 1).All(Levels.Contains);

    /// <summary>The one new thing that the chapter brings in.</summary>
    public string Brings { get; }

    /// <summary>
    /// Why the chapter does not yet end on its hardest level, while its finale is being reworked; the check says so on
    /// every run, and fails once the chapter keeps the rule again.
    /// </summary>
    public string? Unfinished { get; }

    /// <summary>Each level's trick, by its index.</summary>
    public SortedDictionary<int, string> Tricks { get; } = [];

    public static IEnumerable<ChapterPlan> All => Assets.List("levels", "/" + FileName).Select(Load);

    public static ChapterPlan Load(string path) => Assets.Cached(path, static file => new ChapterPlan(file));

    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+){0,3}$")]
    private static partial Regex Tag();
}
