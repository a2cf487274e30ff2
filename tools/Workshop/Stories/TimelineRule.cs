/*
 * Checks the timelines in each story file against the clock and against the story's script. The
 * order of cues and the story's end are read from the file alone; the cues themselves need the
 * story built, since what the script holds is found by reflection on its live fields. CheckCues
 * passes each cue to Fault, which returns a complaint or null. Fault resolves the actor's name to
 * an object and compares it with the set from HeldBy.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Stories;
using Linchpin.Game.Stories.Staging;
using System.Collections;
using System.Reflection;
using Linchpin.Workshop.Checks;

namespace Linchpin.Workshop.Stories;

/// <summary>
/// A story keeps one clock. Its timeline runs in order and within the story's seconds, which <c>check stories</c>
/// holds to the played length, and leaves to the script what the script holds: being seen, moves and words.
/// </summary>
sealed class TimelineRule : IContentRule
{
    /// <summary>What only the script does to what it holds. Clips, facing and props in hand are the scene's.</summary>
    static readonly HashSet<string> ScriptsVerbs =
    [
        "show", "hide", "pop", "vanish", "fade", "walk", "run", "go", "move", "jump", "scale", "turn", "shake", "join",
        "say", "think", "shout",
    ];

    /// <summary>
    /// Words concern the speaker alone, so Fault judges these verbs more narrowly than moves.
    /// </summary>
    static readonly HashSet<string> Words = ["say", "think", "shout"];

    public void Check(ContentReport report) => report.Each("stories", ".yaml", path => CheckStory(path, report));

    static void CheckStory(string path, ContentReport report)
    {
        var file = Assets.Yaml(path);
        var timelines = TimelinesIn(file).ToList();
        foreach (var timeline in timelines)
            CheckOrder(timeline, report);
        // Only the main timeline is held to the end, because the others count from a different
        // moment.
        if (file.Find("timeline") is { } main && file.Find("seconds")?.Number is { } end)
            CheckEnd(main, end, report);

        var root = new StoryScenes().Build(Path.GetFileNameWithoutExtension(path));
        // Without a script nothing is held, so there are no cues to refuse.
        if (root.Get<StoryBase>() is { } script)
            timelines.ForEach(timeline => CheckCues(timeline, script, report));
    }

    /// <summary>The scene's timeline, and those of objects on its stage, each from when its object shows.</summary>
    static IEnumerable<Node> TimelinesIn(Node file)
    {
        if (file.Find("timeline") is { } main)
            yield return main;
        // Objects on the stage are searched through their children to any depth, with a queue in
        // place of recursion.
        var things = new Queue<Node>((file.Find("stage")?.Entries ?? []).Select(entry => entry.Value));
        while (things.TryDequeue(out var thing))
        {
            // Anything but a map has no timeline or children to look up.
            if (thing.Kind != NodeKind.Map)
                continue;
            if (thing.Find("timeline") is { } own)
                yield return own;
            foreach (var (_, child) in thing.Find("children")?.Entries ?? [])
                things.Enqueue(child);
        }
    }

    static void CheckOrder(Node timeline, ContentReport report)
    {
        float last = float.NegativeInfinity;
        foreach (var (moment, _) in timeline.Entries)
        {
            // Equal times are refused too.
            if (moment.Number <= last)
                report.Add(moment.File, moment.Line, $"This cue at {moment.Text} s comes after one at {last} s.");
            // The latest time is kept, not the previous one: in 1, 3, 2, 2.5 both 2 and 2.5 are
            // reported against 3.
            last = MathF.Max(last, moment.Number);
        }
    }

    static void CheckEnd(Node timeline, float end, ContentReport report)
    {
        // A cue at exactly the end counts as too late.
        foreach (var (moment, _) in timeline.Entries.Where(entry => entry.Key.Number >= end))
            report.Add(moment.Error($"This cue at {moment.Text} s comes when the story has ended, at {end} s."));
    }

    static void CheckCues(Node timeline, StoryBase script, ContentReport report)
    {
        var held = HeldBy(script);
        foreach (var (moment, cues) in timeline.Entries)
        {
            foreach (string cue in CueLines.Split(cues.Text))
            {
                if (Fault(cue, script, held) is { } fault)
                    report.Add(moment.File, moment.Line, $"\"{cue}\": {fault}");
            }
        }
    }

    static string? Fault(string cue, StoryBase script, HashSet<SceneObject> held)
    {
        var (actor, verb) = CueLines.Read(cue);
        // A cue with no actor, or whose actor isn't found, is passed over here.
        if (actor == null || Find(script.Object, actor) is not { } who)
            return null;
        const string Fault = "only the script shows, hides, moves or gives words to what it holds";
        // Also true when something held lies inside the actor, because hiding or moving a
        // container does the same to its contents.
        bool isWithinHeld = held.Contains(who) || held.Any(each => IsWithin(each, who));
        // A dot in the first word marks a call on the object; without one, the verb is a plain
        // stage direction.
        if (!cue.Split(' ')[0].Contains('.'))
        {
            // A container of a held actor may be given words, but it may not be moved.
            bool isHeld = Words.Contains(verb) ? held.Contains(who) : isWithinHeld;
            return ScriptsVerbs.Contains(verb) && isHeld ? $"{Fault}, and it holds {actor}." : null;
        }
        // On an object other than the script's own, any dotted call is refused if it is held or
        // contains something held.
        if (who != script.Object)
            return isWithinHeld ? $"{Fault}, and it holds {actor}." : null;
        var operations = script.GetType().GetMethods().Where(method => method.Name == verb).ToList();
        // One marked overload is enough to allow the name. A name that matches no public method
        // isn't reported here.
        return operations.Count > 0 && !operations.Exists(method => method.IsDefined(typeof(SceneCueAttribute)))
            ? $"{verb} is the script's own; a timeline calls only what the script leaves to its scene."
            : null;
    }

    /// <summary>
    /// What the script's fields name, and what those of its actors and props name, since it drives those through them.
    /// </summary>
    static HashSet<SceneObject> HeldBy(StoryBase script)
    {
        HashSet<SceneObject> held = [.. Named(script)];
        // The loop runs over a copy because the set grows meanwhile. It goes one level deep: what
        // the added objects name in turn isn't followed.
        foreach (var thing in held.ToList())
            held.UnionWith(thing.GetAll<Component>().Where(IsActorOrProp).SelectMany(Named));
        // A field that leads back to the script's own object must not make that object count as
        // held.
        held.Remove(script.Object);
        return held;
    }

    static bool IsActorOrProp(Component component) =>
        component.GetType().Namespace is "Linchpin.Game.Stories.Actors" or "Linchpin.Game.Stories.Props";

    /// <summary>
    /// Only public instance fields count, inherited ones included; an object kept in a private
    /// field isn't seen as held.
    /// </summary>
    static IEnumerable<SceneObject> Named(object holder) => holder.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .SelectMany(field => ObjectsIn(field.GetValue(holder)));

    /// <summary>
    /// Lists are opened at any depth, while null and plain values give nothing.
    /// </summary>
    static IEnumerable<SceneObject> ObjectsIn(object? value) => value switch
    {
        SceneObject thing => [thing],
        Component component => [component.Object],
        IEnumerable many and not string => many.Cast<object?>().SelectMany(ObjectsIn),
        _ => [],
    };

    static bool IsWithin(SceneObject thing, SceneObject outer)
    {
        // The climb starts at the parent, so an object isn't within itself; Fault tests that case
        // separately.
        for (var each = thing.Parent; each != null; each = each.Parent)
        {
            if (each == outer)
                return true;
        }
        return false;
    }

    /// <summary>As a file's references go: the nearest object of that name, then its children by name.</summary>
    static SceneObject? Find(SceneObject root, string reference)
    {
        // What follows a colon is dropped: "root/door:x" starts at the root and takes its child
        // door. A missing step makes the whole result null.
        string[] steps = reference.Split(':')[0].Split('/');
        var found = steps[0] == "root" ? root : Nearest(root, steps[0]);
        foreach (string step in steps.Skip(1))
            found = found?.Child(step);
        return found;
    }

    /// <summary>
    /// Searches level by level from the root itself, so the shallowest match wins, and among equals
    /// the one queued first.
    /// </summary>
    static SceneObject? Nearest(SceneObject root, string name)
    {
        Queue<SceneObject> queue = new([root]);
        while (queue.TryDequeue(out var each))
        {
            if (each.Name == name)
                return each;
            foreach (var child in each.Children)
                queue.Enqueue(child);
        }
        return null;
    }
}
