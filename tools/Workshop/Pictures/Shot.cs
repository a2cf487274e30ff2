/*
 * Opens one scene, plays it up to a given time with clicks on the way, and saves a single picture.
 * A scene file from disk is first registered under its bare name, after which it opens like any
 * other scene. All times count from one starting point, taken just after the scene's first tick.
 * Errors logged during the run make the verb fail, though the picture is still written.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Benches;
using Linchpin.Engine.Content;
using Linchpin.Engine.Timing;

namespace Linchpin.Workshop.Pictures;

sealed class Shot() : Verb("shot",
    "SCENE --out F.png [--at SECONDS] [--clicks X:Y@SECONDS,...] [--language L] [--scale S] [--size WxH] [--seed S]",
    "Takes one picture of a scene, or of a scene file anywhere on disk; --size is a window of that shape.")
{
    public override bool Run(Arguments arguments)
    {
        string scene = arguments.Word(0);
        if (File.Exists(scene))
        {
            scene = Path.GetFileNameWithoutExtension(scene);
            Assets.Provide($"scenes/{scene}.yaml", File.ReadAllText(arguments.Word(0)));
        }
        PourScene.Provide();
        Sandbox.Open(scene, Sandbox.HostFor(arguments));
        double start = Time.UnscaledNow;
        // Plays only what is left up to that moment, so clicks must be listed in order of time.
        // With a click at 1.5 and --at 2, the second call plays the remaining half second, less
        // any time the click itself took.
        void PlayUntil(float seconds) => Drive.Seconds((float)(start + seconds - Time.UnscaledNow));

        foreach (string click in arguments.Find("clicks")?.Split(',') ?? [])
        {
            if (click.Split(':', '@').Select(Arguments.ToNumber).ToList() is not [var x, var y, var seconds])
                throw new UsageException($"\"{click}\" is not a screen point and a time, such as 0:-200@1.5.");
            PlayUntil(seconds);
            Drive.Click(new Vector2(x, y));
        }
        PlayUntil(arguments.Number("at", 0));
        using var picture = Window.Picture(arguments, 1);
        picture.Save(arguments.Need("out"));
        return Sandbox.ReportErrors();
    }
}
