/*
 * Plants faults in the game's content through Provide and compares what ContentCheck reports with
 * a full list, in order, so a missing, extra or misplaced fault fails the test. The first test
 * builds small fixture files and looks at their faults alone. The second spoils real stories and
 * looks at the whole report, so the rest of the content has to be free of faults.
 */
using Linchpin.Workshop.Checks;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;

namespace Linchpin.Tests.Workshop;

public sealed class ContentCheckTests : GameTest
{
    const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><circle r="4"/></svg>""";

    [Fact]
    public void Names_each_fault_and_follows_use_through_spawned_prefabs_only()
    {
        // A scene needs no user. This one leads through the prefab it spawns to the sprite
        // "reached", so none of the three is reported.
        Provide("scenes/fixture-a.yaml", "Spawning: {template: fixture/spawned}");
        Provide("prefabs/fixture/spawned.yaml", "SpriteRenderer: {sprite: fixture/reached}");
        Provide("art/fixture/reached.svg", Drawing);
        // Nothing spawns the orphan, so the sprite that it names counts as unused too.
        Provide("prefabs/fixture/orphan.yaml", "SpriteRenderer: {sprite: fixture/stranded}\nGlow: {radios: 2}");
        Provide("art/fixture/stranded.svg", Drawing);
        Provide("scenes/fixture-b.yaml",
            "Camera: {}\nSpriteRenderer: {sprite: fixture/torn}\nDrop: {style: fixture-tea}");
        Provide("art/fixture/torn.svg", "<svg viewBox=\"0 0 9 9\">\n<g>\n</svg>");

        string[] expected =
        [
            "art/fixture/stranded.svg:1: Nothing uses",
            "art/fixture/torn.svg:3: This is not valid SVG",
            "prefabs/fixture/orphan.yaml:1: Nothing uses",
            "prefabs/fixture/orphan.yaml:2: Unknown field",
            "scenes/fixture-b.yaml:3: There is no file",
        ];
        // Looks at the path before the first colon, so faults in the real content are left out.
        var faults = ContentCheck.FindFaults(keepUnused: false)
            .FindAll(fault => fault.Split(':')[0].Contains("fixture"));
        Assert.Equal(expected, faults, (start, fault) => fault.StartsWith(start));
    }

    [Fact]
    public void A_story_keeps_one_clock_and_says_once_what_follows_it()
    {
        // Moves this cue past the next one, at 3.55 s, which is then the one reported.
        Spoil("Story26", "  3.45:", "  3.65:");
        Spoil("Story14", "camera 95.4 2.5 4.5 1.1 Linear", "camera 95.4 2.5 4.5 1.1 Linear\n  17:   sound traps/snap");
        // Of the two outcry cues just "hide" is a fault; "face left" must pass.
        Spoil("Story20", "  10:   inside/hero", "  10:   outcry hide; outcry face left; inside/hero");
        Spoil("Story06", "  4.2: baron move", "  4.2: burglar.StopAttack; baron move");
        Spoil("Story04", "root._OnItem", "root.OnStep1");
        Spoil("Story24", "script:\n", "script:\n  storyLoad: Story26\n");
        // One change, two faults: Level 7 no longer returns to 8, and Story04 is left with no
        // level that leads to it.
        Spoil("Story03", "next: Story04", "next: 9");

        string[] expected =
        [
            "stories/Story03.yaml:4: Level 7 leads to Story03, so this should lead on to 8.",
            "stories/Story04.yaml:* \"root.OnStep1\": OnStep1 is the script's own",
            "stories/Story06.yaml:* \"burglar.StopAttack\": only the script",
            "stories/Story14.yaml:* This cue at 17 s comes when the story has ended, at 17 s.",
            "stories/Story20.yaml:* \"outcry hide\": only the script",
            "stories/Story24.yaml:7: What follows a story is its \"next\" alone, not storyLoad.",
            "stories/Story26.yaml:* This cue at 3.55 s comes after one at 3.65 s.",
            "tables/chapters.yaml:1: The level choice opens Story04 at 8, but no level leads to it.",
        ];
        var faults = ContentCheck.FindFaults(keepUnused: true);
        // A star parts the place, which must start the fault, from words found anywhere in it, so
        // those entries need no line number. An entry without one is a plain prefix.
        Assert.Equal(expected, faults, (pattern, fault) => pattern.Split('*') is [var place, var problem]
            ? fault.StartsWith(place, StringComparison.Ordinal) && fault.Contains(problem, StringComparison.Ordinal)
            : fault.StartsWith(pattern, StringComparison.Ordinal));
    }

    void Spoil(string story, string sound, string spoilt)
    {
        string path = $"stories/{story}.yaml", text = Assets.Text(path);
        // Replace does nothing when the text is not found, so a story that has since been reworded
        // fails here and not as a puzzling gap in the report.
        Assert.Contains(sound, text);
        Provide(path, text.Replace(sound, spoilt));
    }

    public sealed class Spawning : Component
    {
        /// <summary>
        /// The field by which the check gets from a scene to a spawned prefab.
        /// </summary>
        public required Prefab template;
    }
}
