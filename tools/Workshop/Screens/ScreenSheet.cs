/*
 * Brings up each chosen screen in each chosen language, audits its texts, and with --out also
 * gathers the pictures on a ContactSheet. Each pair of language and pose is a launch of its own,
 * so nothing carries over between cells. Any problem found makes the verb fail, but only after all
 * the screens have been visited.
 */
using Linchpin.Workshop.Pictures;

namespace Linchpin.Workshop.Screens;

sealed class ScreenSheet() : Verb("sheet screens",
    "[NAME...] [--out F.png] [--language L,L] [--scale S] [--size WxH] [--columns N]",
    "Shows every screen, or those whose names start so, and reports texts that are cut off or shrunk too far.")
{
    public override bool Run(Arguments arguments)
    {
        // The words are beginnings of names, so "win" selects both win and win-claimed; no words
        // select all.
        var poses =
            Gallery.AllPoses.Where(pose => arguments.Words.Count == 0 || arguments.Words.Exists(pose.Name.StartsWith));
        var cells = (from language in (arguments.Find("language") ?? "English").Split(',')
                     from pose in poses
                     select (language, pose)).ToList();
        if (cells.Count == 0)
            throw new UsageException(
                $"The screens are {string.Join(", ", Gallery.AllPoses.Select(pose => pose.Name))}.");

        var sheet = new ContactSheet((int)arguments.Number("columns", cells.Count > 10 ? 8 : 5));
        float scale = cells.Count > 4 ? 0.5f : 1;
        int problems = 0;
        foreach (var (language, pose) in cells)
        {
            // HostFor takes a single language, so each cell gets arguments of its own instead of
            // the whole list.
            pose.Reach(Sandbox.HostFor(new Arguments(["--language", language], Usage)));
            if (arguments.Has("out"))
                sheet.Add(Window.Picture(arguments, scale), $"{pose.Name} ({language})");
            // The launch cleared Sandbox.Errors, so those listed now belong to this cell alone;
            // one that repeats within it counts once.
            foreach (string problem in TextAudit.Problems().Concat(Sandbox.Errors).Distinct())
            {
                Console.WriteLine($"{pose.Name} ({language}): {problem}");
                problems++;
            }
        }
        if (arguments.Find("out") is { } path)
            sheet.Save(path);
        Console.WriteLine($"{cells.Count} screens, {problems} problems");
        return problems == 0;
    }
}
