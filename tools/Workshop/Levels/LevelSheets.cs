/*
 * Draws levels as contact sheets, either the opening of many levels or one level's play as a film
 * strip. Both prepare the sandbox, drive an Attempt, add pictures to a sheet and save it, and both
 * succeed only if the sandbox reports no errors. The film strip plays the level twice, as the
 * first run tells when the frames of the second are due.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Pictures;
using SkiaSharp;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Timing;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Game.Levels.Themes;

namespace Linchpin.Workshop.Levels;

sealed class SheetLevels() : Verb("sheet levels",
    "A-B --out F.png [--theme NAME] [--language L] [--scale S] [--columns N]",
    "Shows the opening of each level, in its own theme or another.")
{
    public override bool Run(Arguments arguments)
    {
        var files = LevelChoice.Files(arguments.Word(0));
        var sheet = new ContactSheet(
            (int)arguments.Number("columns", files.Count > 12 ? 10 : Math.Min(files.Count, 6)));
        // More levels make smaller pictures: 3 are shown at full size, 8 at 0.56 in six columns,
        // and 13 at 0.36 in ten.
        float scale = arguments.Number("scale", files.Count > 12 ? 0.36f : files.Count > 3 ? 0.56f : 1);
        bool isClean = true;
        foreach (var (index, path) in files)
        {
            Console.Error.Write($"\rlevel {index} ");
            Sandbox.Prepare();
            var attempt = new Attempt(LevelLayout.Load(path), host: Sandbox.HostFor(arguments));
            if (arguments.Find("theme") is { } theme)
            {
                // The level has already been dressed in its own theme, and without this both
                // sceneries would be in the picture.
                attempt.Level.Object.Child("scenery")!.Destroy();
                new Scenery(attempt.Layout, attempt.Layout.Theme.With(theme)).Dress(attempt.Level.Object);
            }
            Drive.Seconds(1);
            sheet.Add(Drive.Picture(scale), $"{index}");
            // The &= calls ReportErrors even after an earlier level has failed, so the errors of
            // each level are shown.
            isClean &= Sandbox.ReportErrors();
        }
        sheet.Save(arguments.Need("out"));
        return isClean;
    }
}

sealed class SheetLevel() : Verb("sheet level", "N --out F.png [--pulls 2@1.5,1@4] [--language L] [--scale S]",
    "Shows a level's solution, or other pulls, as a film strip. The first frame numbers the pins.")
{
    /// <summary>
    /// With the numbered opening this makes twelve pictures, two full rows of six.
    /// </summary>
    const int Frames = 11;

    public override bool Run(Arguments arguments)
    {
        Sandbox.Prepare();
        var layout = LevelChoice.One(arguments.Word(0));
        var pulls = arguments.Find("pulls") is { } text ? Pull.Parse(text) : Pull.SolutionOf(layout);
        float scale = arguments.Number("scale", 0.5f);

        // The same input gives the same run, so a first one tells how to space the frames of the second.
        var rehearsal = new Attempt(layout, host: Sandbox.HostFor(arguments)).Play(pulls, patience: 5);
        float first = pulls.Select(pull => pull.At).DefaultIfEmpty().Min();
        // A loss is filmed for one second more to show what follows; otherwise the last frame
        // comes just before the end.
        float last = rehearsal.Now + (rehearsal.Outcome == Outcome.Lose ? 1 : -0.1f);
        // Frame 0 is left out, since the numbered picture shows the start. From 1 to 12 seconds
        // the frames fall at 2, 3 and so on up to 12.
        var times = new Queue<float>(Enumerable.Range(1, Frames)
            .Select(frame => float.Lerp(first, last, (float)frame / Frames)));

        string title = $"{layout.Name}: {rehearsal.Outcome}";
        var sheet = new ContactSheet(6);
        var attempt = new Attempt(layout, host: Sandbox.HostFor(arguments));
        sheet.Add(Numbered(attempt, scale), title);
        // The filming has to be started before Play, which drives the game that it waits on.
        attempt.Level.Run(Film());
        attempt.Play(pulls, patience: 5);
        // After a loss the last frame is due later than the rehearsal ended, so the game is driven
        // on for up to two seconds until the queue is empty.
        Drive.Until(() => times.Count == 0, 2);
        sheet.Save(arguments.Need("out"));
        return Sandbox.ReportErrors();

        Routine Film()
        {
            // A time leaves the queue only after its picture is taken, so an empty queue means
            // that the film is complete.
            for (; times.Count > 0; times.Dequeue())
            {
                yield return Wait.Until(() => attempt.Now >= times.Peek());
                string pulled = string.Join(", ", pulls.Where(pull => pull.At <= attempt.Now).Select(pull => pull.Pin));
                sheet.Add(Drive.Picture(scale), $"{attempt.Now:0.0} s, pulled {pulled}");
            }
        }
    }

    static SKImage Numbered(Attempt attempt, float scale)
    {
        using var picture = Drive.Picture(scale);
        using var surface = SKSurface.Create(picture.Info);
        using var font = new SKFont(ContactSheet.CaptionFace, 16);
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        foreach (var (i, key) in attempt.Level.lstKeys.Index())
        {
            // Handles are measured from the middle of the screen with y upwards, pictures from the
            // top left with y downwards. On a screen of 1080 by 1920, (100, 200) becomes (640,
            // 760), and at scale 0.5 (320, 380).
            var point = (Hand.HandleOf(key) * new Vector2(1, -1) + Screen.Size / 2) * scale;
            surface.Canvas.DrawCircle(point.ToSkia(), 9, Paints.Fill(Color.Black));
            surface.Canvas.DrawText($"{i + 1}", point.X, point.Y + 6, SKTextAlign.Center, font,
                Paints.Fill(Color.White));
        }
        return surface.Snapshot();
    }
}
