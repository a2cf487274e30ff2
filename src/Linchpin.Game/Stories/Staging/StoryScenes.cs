/*
 * Turns a story's YAML file into a blueprint and builds the scene from it. Write collects two
 * drafts, the script's fields and the stage's objects, and joins them with the timeline under one
 * root. Chapters also get an opening camera move and a link to what comes next. The order of the
 * additions matters, since a later entry goes over an earlier one of the same key.
 */
using Linchpin.Game.Levels.Layouts;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Stories.Intro;

namespace Linchpin.Game.Stories.Staging;

/// <summary>
/// The stories and the intro, each built from content/stories/NAME.yaml. docs/stories.md explains the file.
/// </summary>
public sealed class StoryScenes : ISceneSource
{
    public static string PathOf(string name) => $"stories/{name}.yaml";

    public bool Has(string name) => Assets.Exists(PathOf(name));

    public SceneObject Build(string name) =>
        Assets.ForScene(PathOf(name), path => Write(Node.Parse(Assets.Text(path), path), name)).Build();

    static Blueprint Write(Node file, string name)
    {
        file.Allow("seconds", "next", "camera", "script", "stage", "timeline");
        var script = new Draft(file.Find("script") ?? file);
        var stage = new Draft(file["stage"]);
        // A name outside the Story enum, or Story00, gets no story id, camera move or link, so its
        // file needs neither "camera" nor "next".
        bool isChapter = Enum.TryParse(name, out Story story) && story != Story.Story00;
        if (isChapter)
        {
            script.Add("storyId", story);
            WriteCamera(file["camera"], script, stage);
        }
        // Added after the camera's values, so a script can replace those with its own.
        script.Add(file.Find("script")?.Entries ?? []);
        // What follows is said by "next" alone: it goes over any that the script's entries give.
        if (isChapter)
            WriteLink(file["next"], script);
        stage.Add(Expand(file["stage"]).Entries);
        // The script's component is named after the file, except for the intro. Without a timeline
        // the root still gets a Timeline, with no cues.
        var root = new Draft(file)
        {
            { name == SceneFlow.Intro ? nameof(IntroController) : name, script },
            { nameof(Timeline), TimelineOf(file.Find("timeline") ?? new Draft(file).Node) },
            { "children", stage },
        };
        return Blueprint.Of(root.Node, name);
    }

    /// <summary>
    /// Keeps the cues' node as the source and puts the event calls made by CueLines under "cues".
    /// </summary>
    static Draft TimelineOf(Node cues) => new(cues) { { "cues", CueLines.Calls(cues) } };

    static void WriteLink(Node next, Draft script)
    {
        // A number means a level and anything else a story: "next: 12" sets isLoadLevel and level,
        // "next: Story77" sets isLoadStory and storyLoad.
        bool isLevel = next.AsNumber != null;
        script.Add("isLoadLevel", isLevel);
        script.Add("isLoadStory", !isLevel);
        script.Add(isLevel ? "level" : "storyLoad", next);
    }

    /// <summary>The opening move, between two views that are each x, y and size.</summary>
    static void WriteCamera(Node camera, Draft script, Draft stage)
    {
        camera.Allow("from", "to", "seconds", "delay");
        var (origin, zoomIn) = View(camera["from"]);
        // Without "to" the target is the start itself, so the distance and the speed come out as
        // 0.
        var (target, zoomOut) = View(camera.Find("to") ?? camera["from"]);
        float seconds = camera.Find("seconds")?.Number ?? 2;
        // The script refers to the two views by name, so they are put on the stage as markers.
        stage.Add("camera-from", new Draft(camera) { { "at", origin } });
        stage.Add("camera-to", new Draft(camera) { { "at", target } });
        script.Add("cameraTransformOrigin", "camera-from");
        script.Add("cameraTransformTarget", "camera-to");
        script.Add("cameraZoomIn", zoomIn);
        script.Add("cameraZoomOut", zoomOut);
        script.Add("cameraTimeZoomOut", seconds);
        script.Add("cameraDelayZoomOut", camera.Find("delay"));
        // Speed that covers the way in the given time: 6 units in 3 seconds give 2. The lower
        // limit keeps 0 seconds from dividing by zero.
        script.Add("cameraSpeedMoveTarget", Vector2.Distance(origin, target) / MathF.Max(seconds, 0.01f));

        static (Vector2, float) View(Node view) => view.Items is [var x, var y, var size]
            ? (new Vector2(x.Number, y.Number), size.Number)
            : throw view.Expected("[x, y, size]");
    }

    /// <summary>
    /// Keeps the keys and rewrites the values; ExpandOne calls back here for nested children.
    /// </summary>
    static Node Expand(Node children) =>
        children.With(children.Entries.Select(entry => (entry.Key, ExpandOne(entry.Value))));

    /// <summary>
    /// A bare point is a marker, and a first key that names a prefab in prefabs/story builds on that.
    /// </summary>
    static Node ExpandOne(Node thing)
    {
        var draft = new Draft(thing);
        // [3, 0] becomes an object with "at" set to [3, 0].
        if (thing.Kind == NodeKind.List)
            return new Draft(thing) { { "at", thing } }.Node;
        if (thing.Kind != NodeKind.Map)
            return thing;
        // Only the first key is tried as a prefab name, so the order of keys in the file matters.
        if (thing.Entries is [var (kind, _), ..] && Assets.Exists($"prefabs/story/{kind.Text}.yaml"))
            draft.Add("prefab", $"story/{kind.Text}");
        // The raw timeline is left out because it returns below as a Timeline component; copied
        // children are replaced by their expanded form.
        draft.Add(thing.Entries.Where(entry => !entry.Key.Is("timeline")));
        draft.Add(nameof(Timeline), thing.Find("timeline") is { } cues ? TimelineOf(cues) : null);
        draft.Add("children", thing.Find("children") is { } children ? Expand(children) : null);
        return draft.Node;
    }
}
