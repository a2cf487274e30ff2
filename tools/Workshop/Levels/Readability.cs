using System.Collections;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Gameplay.Pins;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Game.Levels.Popups;
using SkiaSharp;

namespace Linchpin.Workshop.Levels;

/// <summary>
/// Whether a player can read the opening: the goal and whatever the script names or can hurt are there to be seen,
/// and the hero takes part before the win.
/// </summary>
static class Readability
{
    /// <summary>When the camera has come to rest, as for the handles.</summary>
    public const float Opening = 1.2f;

    /// <summary>Pictures are taken at half size, which is plenty to tell 44 pixels from less.</summary>
    const float Scale = 0.5f;

    /// <summary>A channel changes by at least this much where a thing shows: less is antialiasing and glow.</summary>
    const int Difference = 24;

    /// <summary>How many pictures may be drawn while still layers, painted on spare cores, take over.</summary>
    const int MostPictures = 20;

    /// <summary>Prefabs that act or bite, which a player has to notice whether or not the script names them.</summary>
    static readonly string[] Bites =
        ["things/enemies/", "things/cast/", "things/traps/", "things/hazards/", "things/mechanisms/"];

    public static void Check(LevelLayout layout, Action<Rule, string> fail)
    {
        // Sizes are read off pixels, so every drawing is painted here and now for this view, not ahead for another
        // nor left behind by an earlier level.
        RasterCache.PaintsAhead = false;
        try
        {
            var opening = new Attempt(layout);
            Drive.Seconds(Opening);
            // A popup that opens with the level is read and closed before anything else.
            if (Attempt.CloseInfoPopups())
                Drive.Seconds(0.5f);
            RasterCache.ClearAll();
            var whole = Settled(Picture());
            foreach (var (what, thing) in Subjects(layout, opening))
            {
                if (Problem(thing, ref whole) is { } problem)
                    fail(Rule.Readable, $"at the opening, {what} {problem}");
            }
            whole.Dispose();
        }
        finally
        {
            RasterCache.PaintsAhead = true;
        }

        var play = new Attempt(layout);
        var hero = play.Level.player.Object;
        var first = new Pose(hero);
        bool hasActed = false;
        play.Level.Run(Watch());
        play.Play(Pull.SolutionOf(layout));
        if (!hasActed)
            fail(Rule.Readable, "the hero neither moves nor acts before the win");

        Routine Watch()
        {
            while (!play.Level.isWin && !hasActed)
            {
                hasActed = first.Differs(new Pose(hero));
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>The goal, the things that the script names and the things that act or bite, each once.</summary>
    static IEnumerable<(string What, SceneObject Thing)> Subjects(LevelLayout layout, Attempt attempt)
    {
        var goal = layout.File.Find("goal");
        var goalName = goal?.Kind == NodeKind.Map ? goal["at"] : goal;
        List<(string, SceneObject)> subjects = [];
        if (goalName?.Kind == NodeKind.Scalar)
            subjects.Add(($"the goal {goalName.Text}", attempt.Find(layout.Thing(goalName))));
        var level = attempt.Level;
        var fields = level.GetType().GetFields().Where(field => field.DeclaringType!.IsSubclassOf(typeof(LevelBase)));
        foreach (var field in fields)
        {
            var value = field.GetValue(level);
            // A pin's handle is held to its own rule, and so is a rope that the level counts among its pins.
            foreach (object? named in value as IEnumerable ?? new[] { value })
            {
                if (named is not KeyBase && ((named as Component)?.Object ?? named as SceneObject) is { } actor
                    && !IsPinNamed(layout, actor.Name))
                    subjects.Add(($"the script's {actor.Name}", actor));
            }
        }
        foreach (var thing in layout.Things.Where(thing => !thing.IsHero && !thing.IsHeap && !IsPin(layout, thing)))
        {
            // An info popup belongs to the screen, not to the building, and waits its turn to open. A thing that is
            // already gone, such as a mine that went off at once, has left the scene and is not found.
            if (Bites.Any(thing.Kind!.Prefab.StartsWith) && attempt.Find(thing) is { } found
                && !found.GetAllInChildren<InfoPopup>().Any())
                subjects.Add(($"the {thing.Word} {thing.Name}", found));
        }
        // A trigger or a marker draws nothing, and so has nothing to be read by. What is gone was never seen.
        return subjects.DistinctBy(subject => subject.Item2)
            .Where(subject => subject.Item2.Exists() && subject.Item2.GetAllInChildren<Renderer>().Any());
    }

    static bool IsPin(LevelLayout layout, ThingPlan thing) => IsPinNamed(layout, thing.Name);

    /// <summary>A rope among the pins, read by its cut as a pin is by its handle, however thin it hangs.</summary>
    static bool IsPinNamed(LevelLayout layout, string name) =>
        layout.File["pins"].Items.Any(pin => pin.Find("thing")?.Is(name) == true);

    /// <summary>What keeps a player from reading the thing, found by drawing the opening again without it.</summary>
    static string? Problem(SceneObject thing, ref SKBitmap whole)
    {
        // A glow shows where a thing is, and lights up whatever stands near, but not what the thing is.
        var drawn = thing.GetAllInChildren<Renderer>().Where(renderer => renderer.IsRunning && renderer is not Glow)
            .ToList();
        if (drawn.Count == 0)
            return "is hidden";
        using var without = Without(drawn, ref whole);
        if (Extent(whole, without) is not (float width, float height))
        {
            var onScreen = Camera.Main!.ToScreen(thing.Position);
            return MathF.Abs(onScreen.X) > Screen.Width / 2f || MathF.Abs(onScreen.Y) > Screen.Height / 2f
                ? "is off the screen"
                : "cannot be seen: it is transparent, or covered by the building or something else";
        }
        return Math.Min(width, height) < LevelJudge.LeastHandlePixels
            ? $"is only {width:0} by {height:0} pixels; {LevelJudge.LeastHandlePixels} across is the least"
            : null;
    }

    /// <summary>The opening without some renderers, taken again while the rest of it changes meanwhile.</summary>
    static SKBitmap Without(List<Renderer> drawn, ref SKBitmap whole)
    {
        for (int tries = 1; ; tries++)
        {
            drawn.ForEach(renderer => renderer.Enabled = false);
            var without = Picture();
            drawn.ForEach(renderer => renderer.Enabled = true);
            var after = Picture();
            bool isSame = !Differences(whole, after).Contains(true);
            (whole, after) = (after, whole);
            after.Dispose();
            if (isSame || tries == MostPictures)
                return without;
            without.Dispose();
        }
    }

    /// <summary>
    /// A picture that the next one repeats. The first few fill the caches of painted sprites, and still layers that
    /// are painted on spare cores take over from the drawing when they are done.
    /// </summary>
    static SKBitmap Settled(SKBitmap picture)
    {
        for (int tries = 1; tries < MostPictures; tries++)
        {
            var next = Picture();
            bool isSame = !Differences(picture, next).Contains(true);
            picture.Dispose();
            picture = next;
            if (isSame)
                break;
        }
        return picture;
    }

    static SKBitmap Picture()
    {
        using var image = Drive.Picture(Scale);
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// The size on a full screen of the box around the pixels in which two pictures differ. A speck with fewer than
    /// two differing neighbours is a sparkle drawn anew each time, not the thing.
    /// </summary>
    static (float Width, float Height)? Extent(SKBitmap one, SKBitmap other)
    {
        int width = one.Width, height = one.Height;
        var differs = Differences(one, other);
        int left = int.MaxValue, right = -1, top = int.MaxValue, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!differs[y * width + x] || Neighbours(differs, width, height, x, y) < 2)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }
        return right < 0 ? null : ((right - left + 1) / Scale, (bottom - top + 1) / Scale);
    }

    static bool[] Differences(SKBitmap one, SKBitmap other)
    {
        ReadOnlySpan<byte> a = one.GetPixelSpan(), b = other.GetPixelSpan();
        var differs = new bool[a.Length / 4];
        for (int i = 0; i < a.Length; i += 4)
        {
            differs[i / 4] = Math.Abs(a[i] - b[i]) >= Difference || Math.Abs(a[i + 1] - b[i + 1]) >= Difference
                || Math.Abs(a[i + 2] - b[i + 2]) >= Difference;
        }
        return differs;
    }

    static int Neighbours(bool[] differs, int width, int height, int x, int y)
    {
        int count = 0;
        for (int ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
        {
            for (int nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
                count += (nx, ny) != (x, y) && differs[ny * width + nx] ? 1 : 0;
        }
        return count;
    }
}
