/*
 * Builds and refreshes the page of one chapter from its row in the chapter table. OnCreate spawns
 * the buttons once, for the row at Index, so Index must be set before the page is first opened.
 * Init then runs at each opening, refreshing locks and selection and scrolling to the current
 * level.
 */
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Game.Core;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Stories;

namespace Linchpin.Game.Screens.Chapters;

/// <summary>
/// A chapter's page: its levels and stories in the order they are played. It fills when first opened.
/// </summary>
public class LevelChapterBase : UIBase
{
    public required Image imgPicture;
    public required LocalizedText txtName;
    public required SceneObject grid, objComingSoon;
    public required Prefab levelTemplate, storyTemplate;

    readonly List<LevelChooseBase> lstLevel = [];
    readonly List<StoryChooseBase> lstStory = [];

    /// <summary>Its position in the chapter table.</summary>
    public int Index { get; set; }

    public virtual void Init()
    {
        Open();
        lstLevel.ForEach(button => button.Init());
        lstStory.ForEach(entry => entry.Init());
        grid.Get<Stack>()?.Arrange();
        // Brings the selected button to the middle of the view. With content 1000 high, a view of
        // 400 and a button at 100, the offset is 500 - 100 - 200 = 200.
        if (lstLevel.Find(button => button.objSelected.IsActive) is { } current
            && grid.GetInParents<ScrollView>() is { } view)
            view.ScrollTo(view.content!.Size.Y / 2 - current.Object.LocalPosition.Y - view.Size.Y / 2);
    }

    protected override void OnCreate()
    {
        var chapter = ChapterTable.Rows[Index];
        imgPicture.sprite = chapter.picture;
        txtName.SetLanguage(chapter.name);
        objComingSoon.SetActive(ChapterTable.IsComingSoon(Index));
        // Both lists stay empty here, so Init finds nothing to refresh or scroll to.
        if (objComingSoon.IsActive)
            return;
        var stories = new Queue<KeyValuePair<Story, int>>(chapter.stories.OrderBy(story => story.Value));
        foreach (int level in ChapterTable.LevelsOf(Index))
        {
            AddStories(stories, level);
            var button = levelTemplate.Spawn<LevelChooseBase>(parent: grid);
            (button.level, button.Object.Name) = (level, $"level{level + 1}");
            lstLevel.Add(button);
        }
        // Adds the stories that unlock beyond the chapter's last level, which the loop left
        // queued.
        AddStories(stories, int.MaxValue);
    }

    void AddStories(Queue<KeyValuePair<Story, int>> stories, int upToLevel)
    {
        // A story that unlocks at index 5 is placed just before the button of level index 5.
        while (stories.TryPeek(out var next) && next.Value <= upToLevel)
        {
            var entry = storyTemplate.Spawn<StoryChooseBase>(parent: grid);
            (entry.storyId, entry.levelUnlock) = stories.Dequeue();
            entry.Object.Name = $"{entry.storyId}";
            lstStory.Add(entry);
        }
    }
}
