using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine.Audio;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Game.Museums;
using Linchpin.Game.Stories;
using Linchpin.Game.Stories.Staging;

namespace Linchpin.Tests.Stories;

public sealed class StoryFlowTests : GameTest
{
    /// <summary>
    /// Looked up anew at every use, so after a change of scene it no longer means the story that a
    /// test began with.
    /// </summary>
    static StoryBase Script => StoryBase.Instance!;

    [Fact]
    public void TheIntroWaitsForItsTapLeadsToTheFirstLevelAndIsNotShownAgain()
    {
        // Both launches share this data folder, so the second one finds the progress that the
        // first one saved.
        Relaunch(new HeadlessHost { DataFolder = Folder });
        StandInLevel(0);
        LinchpinGame.Open(SceneFlow.Home);
        // Far longer than the intro needs once tapped, which shows that it waits for the tap and
        // not for a clock.
        Drive.Seconds(90);
        Assert.True(Scenes.IsLoaded(SceneFlow.Intro));
        Assert.False(VariableSystem.GameIntro);

        Finger.Tap("unlock");
        Drive.Seconds(2);
        Finger.Tap("unlock");
        Drive.Seconds(29);
        Assert.True(AudioManager.Instance!.soundLoop!.IsPlaying);
        Assert.True(Reaches("Level00", 1));
        Assert.False(AudioManager.Instance.soundLoop.IsPlaying);
        // The lock was tapped twice, yet the pin may be pulled once.
        Assert.Single(Mixer.Played, "pins/pull");

        Relaunch(new HeadlessHost { DataFolder = Folder });
        LinchpinGame.Open(SceneFlow.Home);
        Drive.Seconds(12);
        Assert.True(Scenes.IsLoaded(SceneFlow.Home));
    }

    [Theory]
    [InlineData(false, "Story03 Story04 Level08")]
    [InlineData(true, "Level08")]
    public void AChaptersLastLevelLeadsThroughItsStoriesOnlyOnce(bool wasSeen, string route)
    {
        StandInLevel(7, "isNextStory: true, sceneStory: Story03");
        StandInLevel(8);
        // With wasSeen the loop runs twice, and the first pass, unchecked, shows the stories so
        // that the second can skip them. Otherwise it starts at 1 and makes the checked pass
        // alone.
        for (int win = wasSeen ? 0 : 1; win < 2; win++)
        {
            Open("Level07");
            GameController.NextLevel!();
            List<string> passed = [];
            // Notes the newest scene at every poll, so names repeat. Distinct folds the repeats
            // and Skip(1) drops Level07, where the route starts: Level07, Level07, Story03,
            // Story04, Level08 becomes "Story03 Story04 Level08".
            Drive.Until(() =>
            {
                passed.Add(Scenes.Loaded[^1].Name);
                return Scenes.IsLoaded("Level08");
            }, 40);
            if (win == 1)
                Assert.Equal(route, string.Join(' ', passed.Distinct().Skip(1)));
        }
    }

    [Fact]
    public void ALevelWhoseStoryIsNotWrittenYetGoesOnToTheNextLevel()
    {
        // Every story has its scene, so one is hidden as a missing or withdrawn file would be.
        var unwritten = Story.Story05;
        int stories = Scenes.Sources.FindIndex(source => source is StoryScenes);
        // Replaced at its own index, so the order in which the sources are asked stays the same.
        Scenes.Sources[stories] = new Without(Scenes.Sources[stories], unwritten.ToString());
        StandInLevel(7, $"isNextStory: true, sceneStory: {unwritten}");
        StandInLevel(8);
        Open("Level07");
        GameController.NextLevel!();
        Assert.True(Reaches("Level08"));
        // A story that was passed over must not count as shown.
        Assert.False(VariableSystem.GetShowStory(unwritten));
    }

    [Fact]
    public void AReplayedStoryChangesNoProgressAndGivesNothingAgain()
    {
        StandInLevel(20);
        VariableSystem.LevelMax = 30;
        Open("Story09");
        Finger.TapWhenReady("museum-gift/take");
        Assert.True(Reaches("Level20"));
        int gold = VariableSystem.Gold;

        // No tap this time: a second gift popup would hold the story back, and Level20 would not
        // come within 10 s.
        Open("Story09");
        Assert.True(Reaches("Level20", 10));
        Assert.Equal((30, gold), (VariableSystem.LevelMax, VariableSystem.Gold));
        Assert.Single(Museum.GetLstItemShow(TypeItem.Booth), item => item.itemShow == ItemShowType.ItemShow2);
    }

    [Theory]
    [InlineData(false, "museum-gift/take museum-invitation/later rating/close")]
    [InlineData(true, "museum-invitation/later rating/close")]
    public void AStoryEndsOnceAndLoadsOnceAfterItsLastPopup(bool hasGift, string buttons)
    {
        StandInLevel(20);
        NvPlayerPrefs.SetBool("SHOW_ITEM_STORY_BoothItemShow2", hasGift);
        Open("Story09");
        (Script.isShowRate, Script.isShowMuseum) = (true, true);
        int loads = 0;
        // Subscribed after Open, so that the opening of Story09 is not counted.
        Scenes.Switching += () => loads++;
        Script.LevelCompleted();
        // The second call must neither repeat the popups nor load the level again.
        Script.LevelCompleted();

        foreach (string button in buttons.Split(' '))
        {
            // Ten seconds with a popup open must load nothing; the scene may change only after the
            // last button.
            Drive.Seconds(10);
            Assert.Equal(0, loads);
            Finger.Tap(button);
        }
        Drive.Seconds(2);
        Assert.True(Scenes.IsLoaded("Level20"));
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoryWhoseNextSceneHasNoFileYetGoesStraightHome(bool toLevel)
    {
        Open("Story01");
        (Script.isLoadLevel, Script.isLoadStory, Script.storyLoad) = (toLevel, !toLevel, Story.Story02);
        // Removed once Story01 is running, so that just its way onward is missing, be it a level
        // or a story.
        Scenes.Sources.RemoveAll(source => source is LevelScenes or StoryScenes);
        var passed = new HashSet<string>();
        Scenes.Switching += () => passed.Add(Scenes.Main.Name);
        Script.LevelCompleted();
        Assert.True(Reaches(SceneFlow.Home, 10));
        // Home must be the one scene switched to, with no stop at another on the way.
        Assert.Equal([SceneFlow.Home], passed);
    }

    [Fact]
    public void AnAcceptedInvitationIsNotOverruledByTheNextLevel()
    {
        Provide("scenes/Museum.yaml", "children: {hall: {}}");
        Open("Story01");
        Script.isShowMuseum = true;
        Finger.TapWhenReady("museum-invitation/accept");
        // Time enough for a late load of the level to push the museum out, were it still to come.
        Drive.Seconds(3);
        Assert.True(Scenes.IsLoaded(SceneFlow.Museum));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStorysOwnSoundsObeyTheSwitch(bool isOn)
    {
        VariableSystem.IsSound = isOn;
        Open("Story07");
        Script.PlaySoundTest(Assets.Load<AudioClip>("story/saw"), false);
        Drive.Seconds(4);
        Assert.Equal(isOn, Mixer.Played.Contains("story/saw"));
        // The test never asks for the gallop: Story07 plays it by itself, so both ways to a sound
        // are covered.
        Assert.Equal(isOn, Mixer.Played.Contains("story/gallop"));
    }

    [Theory]
    [InlineData("Story42", 3)]
    [InlineData("Story43", 1.5f)]
    public void AKeyTurnedInAStorySoundsOnceAndNoLongerOnceTheStoryHasGone(string story, float seconds)
    {
        Open(story);
        Drive.Seconds(seconds);
        Assert.Single(Mixer.Played, "items/unlock");

        Open("Story41");
        var hero = Spawn("{prefab: story/hero, clips: {eventUsingKey: use}}");
        hero.GetInChildren<Skeleton>()!.Play("reach", loop: false);
        Drive.Seconds(1);
        // Played still holds the key from the first story, so a single entry means that this reach
        // added none.
        Assert.Single(Mixer.Played, "items/unlock");
    }

    /// <summary>
    /// Starts are 1.5 s apart. From 2 s up to 10 s they fall at 2, 3.5, 5, 6.5, 8 and 9.5, which
    /// makes 6; a delay of 3 s is already past a duration of 2 s, which makes 0. At 300 s the limit
    /// of a hundred seconds from the first start applies: the 67th comes 99 s after it.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 6)]
    [InlineData(2, 3, 0)]
    [InlineData(300, 2, 67)]
    public void ARepeatedSoundLastsFromItsDelayToItsDurationOrAHundredSeconds(float duration, float delay, int times)
    {
        Open("Story01");
        // Keeps the story from leading on to its level while the 110 s run.
        Script.isLoadLevel = false;
        var clip = Assets.Load<AudioClip>("story/clapper");
        // The gap is what the clip leaves of 1.5 s, so the count does not depend on the clip's
        // length.
        Script.PlaySoundSingleLoop(clip, duration, 1.5f - clip.Length, delay, 1);
        Drive.Seconds(110);
        Assert.Equal(times, Mixer.Played.Count(name => name == clip.Name));
    }

    static void Open(string scene)
    {
        LinchpinGame.Open(scene);
        Drive.Ticks(2);
    }

    static bool Reaches(string scene, float seconds = 5) => Drive.Until(() => Scenes.IsLoaded(scene), seconds);

    /// <summary>An empty level, so that these tests do not hang on a puzzle's solution.</summary>
    void StandInLevel(int index, string script = "")
    {
        Scenes.Sources.Add(new SceneFolder("fixtures"));
        // The script text lands inside the braces of LevelBase, so it must be written as "key:
        // value" pairs parted by commas; left empty, it leaves a trailing comma, which YAML allows
        // there.
        Provide($"fixtures/{SceneFlow.LevelName(index)}.yaml", $$"""
            LevelBase: {level: {{index}}, playerStartPosition: self, cameraTransformOrigin: self,
              cameraTransformTarget: self, isPlayerRunStartGame: false, {{script}} }
            layer: Ground
            BoxCollider: {size: [8, 1], offset: [0, -0.5]}
            """);
    }
}
