using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Screens.Chapters;
using Linchpin.Game.Stories.Staging;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Workshop.Checks;

namespace Linchpin.Workshop.Stories;

/// <summary>
/// What follows a story is said once, by its file's <c>next</c>. A level that leads to a story gets back, through any
/// stories that follow it, to the level after it, and every story that the level choice opens is on that way.
/// </summary>
sealed class NextSceneRule : IContentRule
{
    const int Longest = 20;
    const string Table = "tables/chapters.yaml";

    static readonly HashSet<string> Links = ["isLoadLevel", "level", "isLoadStory", "storyLoad"];

    public void Check(ContentReport report)
    {
        report.Each("stories", ".yaml", path =>
        {
            foreach (var (key, _) in Assets.Yaml(path).Find("script")?.Entries ?? [])
            {
                if (Links.Contains(key.Text))
                    report.Add(path, key.Line, $"What follows a story is its \"next\" alone, not {key.Text}.");
            }
        });
        HashSet<string> reached = [];
        foreach (var (level, story) in LevelsWithStories())
            report.Try(LevelLayout.PathOf(SceneFlow.LevelName(level))!, () => Follow(level, story, reached, report));
        foreach (var (story, opens) in ChapterTable.Rows.SelectMany(row => row.stories))
        {
            bool isPlayed = opens > 0 && LevelLayout.PathOf(SceneFlow.LevelName(opens - 1)) != null;
            if (isPlayed && !reached.Contains($"{story}"))
                report.Add(Table, 1, $"The level choice opens {story} at {opens}, but no level leads to it.");
        }
    }

    static IEnumerable<(int Level, string Story)> LevelsWithStories() =>
        from level in Enumerable.Range(0, VariableSystem.LevelLimited)
        let path = LevelLayout.PathOf(SceneFlow.LevelName(level))
        where path != null && Assets.Yaml(path).Find("story") != null
        select (level, Assets.Yaml(path)["story"].Text);

    /// <summary>From the story that a level leads to, on through the stories that follow it.</summary>
    static void Follow(int level, string first, HashSet<string> reached, ContentReport report)
    {
        string story = first;
        for (int step = 0; step < Longest && reached.Add(story) && Scenes.Exists(story); step++)
        {
            var next = Assets.Yaml(StoryScenes.PathOf(story))["next"];
            if (next.AsNumber is not { } leadsTo)
            {
                story = next.Text;
                continue;
            }
            if (leadsTo != level + 1)
                report.Add(next.Error($"Level {level} leads to {first}, so this should lead on to {level + 1}."));
            return;
        }
    }
}
