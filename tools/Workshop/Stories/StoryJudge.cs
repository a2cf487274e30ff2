/*
 * Plays one story headlessly and gathers what is wrong with it as lines of text. Judge runs Watch
 * first, which plays the story and samples the screen, and then Follow, which reads the scene that
 * the game has asked for next. Follow depends on the state that Watch leaves behind, so the two
 * can't be swapped. An empty Faults means a pass.
 */
using SkiaSharp;
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Content;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Screens.Overlays;
using Linchpin.Game.Stories;
using Linchpin.Game.Stories.Staging;

namespace Linchpin.Workshop.Stories;

/// <summary>
/// Watches a story: it ends on time, is never left in the dark, lets no bubble cover another, and leads where its
/// file's <c>next</c> says. A story may end as its last fade closes, but not long after: a fade that was asked to lift
/// and did not would pass unseen.
/// </summary>
public sealed class StoryJudge
{
    const float Tolerance = 0.2f, LongestDark = 2.5f, DarkAtTheEnd = 1, Glance = 0.05f, BubbleOutline = 6;

    /// <summary>
    /// Tried in this order, so take is tapped before later or close when several can be.
    /// </summary>
    static readonly string[] WaysOut = ["take", "later", "close"];

    public List<string> Faults { get; } = [];
    public float Seconds { get; private set; }
    public string LedTo { get; private set; } = "nothing";

    public static StoryJudge Judge(string name)
    {
        var judge = new StoryJudge();
        try
        {
            judge.Watch(name);
            judge.Follow(name);
        }
        catch (ContentException error)
        {
            // A content error ends the judging there and counts as a fault of this story, so a run
            // over many stories goes on.
            judge.Faults.Add(error.Message);
        }
        return judge;
    }

    void Watch(string name)
    {
        var screening = new Screening(name);
        float length = Screening.LengthOf(name), lastClear = 0, longestDark = 0;
        float? crowded = null;
        // The curtain is looked up after the Screening is made, since that is what starts the game
        // and loads the scene.
        var curtain = Scenes.Find<UIFade>()?.Get<Image>();
        // Ten seconds of grace let an overlong story show its true length, while one that hangs
        // still stops.
        while (!screening.HasEnded && screening.Now < length + 10)
        {
            screening.PlayUntil(screening.Now + Glance);
            // The time stands still while the curtain is nearly opaque. If it was last clear at
            // 4.0 s and is still dark at 6.6 s, the dark has lasted 2.6 s, over the limit.
            if (curtain is not { IsRunning: true, Alpha: > 0.95f })
                lastClear = screening.Now;
            longestDark = MathF.Max(longestDark, screening.Now - lastClear);
            // Only the first moment of overlap is kept.
            if (crowded == null && AreBubblesStacked())
                crowded = screening.Now;
        }
        Seconds = screening.Now;
        Faults.AddRange(Sandbox.Errors.Distinct());
        if (!screening.HasEnded)
            Faults.Add("It does not end.");
        else if (MathF.Abs(Seconds - length) > Tolerance)
            Faults.Add($"It takes {Seconds:0.00} s, not {length} s.");
        if (crowded is { } at)
            Faults.Add($"One bubble covers another at {at:0.0} s: the first should give way.");
        // The tighter limit for the end is tried only when the longer one holds, so one stuck fade
        // gives one fault.
        if (longestDark > LongestDark)
            Faults.Add($"The picture stays dark for {longestDark:0.0} s: a fade did not lift.");
        else if (screening.HasEnded && Seconds - lastClear > DarkAtTheEnd)
            Faults.Add($"It ends {Seconds - lastClear:0.0} s after the picture went dark: a fade did not lift.");
    }

    /// <summary>Two bubbles may meet at their outlines, as a question and its answer do, but not overlap.</summary>
    static bool AreBubblesStacked()
    {
        // Each body shrinks by 6 on every side, so two may overlap by up to 12: spans 0 to 100 and
        // 90 to 200 become 6 to 94 and 96 to 194.
        var up = Scenes.FindAll<Bubble>().Where(bubble => bubble.IsRunning)
            .Select(bubble => SKRect.Inflate(bubble.Body, -BubbleOutline, -BubbleOutline)).ToList();
        // Each bubble is compared only with those after it, so no pair is tested twice and none
        // with itself.
        return up.Index().Any(each => up.Skip(each.Index + 1).Any(other => other.IntersectsWith(each.Item)));
    }

    void Follow(string name)
    {
        // An ended story may wait behind a popup, and the next scene is asked for only once that
        // is closed.
        if (StoryBase.Instance?.HasEnded == true)
            ClosePopups();
        string? asked = Scenes.Pending.LastOrDefault()?.Name;
        LedTo = asked ?? LedTo;
        // A number names a level, text names a scene, and a file without next leads to level 0.
        string due = Assets.Yaml(StoryScenes.PathOf(name)).Find("next") is { } next
            ? next.AsNumber is { } level ? SceneFlow.LevelName((int)level) : next.Text
            : SceneFlow.LevelName(0);
        // Going home is accepted while the scene that is due doesn't exist.
        bool waitsAtHome = asked == SceneFlow.Home && !Scenes.Exists(due);
        if (asked != due && !waitsAtHome)
            Faults.Add($"It should lead to {due}{(Scenes.Exists(due) ? "" : ", or home while that has no file")}.");
    }

    static void ClosePopups() => Drive.Until(() =>
    {
        // Nothing is pressed once loading has begun; until then each call may press another
        // button, which gets through popups that follow one another.
        if (!Scenes.IsLoading && Array.Find(WaysOut, Finger.CanTap) is { } button)
        {
            var point = Finger.PointOf(Finger.Find(button)!);
            Input.QueuePress(point);
            Input.QueueRelease(point);
        }
        return Scenes.IsLoading;
    }, 10);
}
