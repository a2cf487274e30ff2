/*
 * Drives the home screen and what opens from it: level choice, skins, settings and the developer
 * panel. Most tests launch with a prepared save, tap objects by path through Finger, let time pass
 * and then compare the screen with VariableSystem. Others check ChapterTable against the level
 * layouts, since the level choice is built on the same rows. The last test walks through every
 * gallery pose in every language. Level indexes count from 0, while the names and numbers on
 * screen count from 1.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Screens;
using Linchpin.Engine;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Levels.Layouts;
using Linchpin.Game.Screens.Chapters;
using Linchpin.Game.Stories;

namespace Linchpin.Tests.Game.Screens;

public sealed class HomeScreenTests : GameTest
{
    static HomeManagers Home => HomeManagers.Instance!;

    /// <summary>
    /// The shown level is one above the index, but stops at 463, the number of levels. The museum
    /// is missing at index 8 and there at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, " 1", "0", false)]
    [InlineData(8, 7, " 9", "07", false)]
    [InlineData(9, 1234567, " 10", "1,234,567", true)]
    [InlineData(463, 10, " 463", "10", true)]
    public void HomeShowsTheLevelTheGoldAndLaterTheMuseum(
        int levelMax, int gold, string level, string shown, bool hasMuseum)
    {
        // The save is filled inside the launch callback, so that the screen already finds these
        // values when it is built.
        HomeGallery.Launch(Host, () => (VariableSystem.LevelMax, VariableSystem.Gold) = (levelMax, gold));
        Assert.Equal(
            (level, shown, hasMuseum), (TextOf("middle/number"), TextOf("gold/value"), Finger.CanTap("museum")));
        Assert.Null(Finger.Find("more-games"));
    }

    [Fact]
    public void WithoutANetworkThePopupOpensAndAClickWhileItClosesStartsNothing()
    {
        Launch();
        Host.IsNetworkReachable = false;
        // The position is kept for later, because the click below has to land on this spot
        // whatever lies over it by then.
        var start = Finger.PointOf(Finger.Find("start")!);
        Finger.Tap("start");
        Host.IsNetworkReachable = true;
        Finger.TapWhenReady("no-connection/ok");
        // The popup no longer takes taps but is still closing, which is the moment at which a
        // click could fall through to the start button.
        Assert.False(Finger.CanTap("no-connection/ok"));
        Drive.Click(start);
        Drive.Seconds(0.5f);
        Assert.Equal((SceneFlow.Home, false), (Scenes.Main.Name, Home.uiInternetDisconnect!.isOpened));
    }

    /// <summary>
    /// The rows sit on both sides of chapter borders: 16 is the last level of chapter 2 and 17 the
    /// first of chapter 3, and likewise for 447 and 448.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(16, 2)]
    [InlineData(17, 3)]
    [InlineData(447, 33)]
    [InlineData(448, 34)]
    public void TheLevelChoiceOpensOnTheCurrentChapter(int level, int chapter)
    {
        Launch(level);
        Tap("right/levels");
        Assert.True(Finger.CanTap($"chapter{chapter}/card"));
        Assert.NotNull(Finger.Find($"chapter{chapter}/card/chosen"));
        Assert.Equal(chapter - 1, OpenPage().Index);
    }

    [Fact]
    public void APickedChapterStaysPickedAndOnlyUnlockedEntriesStart()
    {
        Launch(level: 10);
        Scenes.Sources.Add(new SceneFolder("fixtures"));
        Provide("fixtures/Level10.yaml", "{}");
        Finger.Tap("right/levels");
        Finger.Tap("chapter1/card");
        // The wait gives the list time to jump back to chapter 2, where level 10 belongs, if the
        // pick did not hold.
        Drive.Seconds(2);
        Assert.Equal(0, OpenPage().Index);

        // The entry level12 is index 11, one beyond the level reached, so neither it nor Story05
        // may leave the home scene.
        Tap("chapter2/card", "level12", "Story05");
        Assert.Equal(SceneFlow.Home, Scenes.Main.Name);
        Assert.NotNull(Finger.Find("Story04/open"));
        // The entry level11 stands for index 10 and so loads the scene Level10, the one provided
        // above.
        Tap("level11");
        Assert.True(Scenes.IsLoaded("Level10"));
    }

    [Fact]
    public void AfterTheLastLevelThatExistsStartShowsWhatIsComing()
    {
        Launch(level: 448);
        // The last chapter is hidden, as it was before its levels were written.
        int levels = Scenes.Sources.FindIndex(source => source is LevelScenes);
        // The source is replaced in its place, which keeps the search order. StartsWith is tested
        // first, so the cut at 5 only ever meets names that are long enough.
        Scenes.Sources[levels] = new Without(Scenes.Sources[levels],
            name => name.StartsWith("Level") && int.TryParse(name[5..], out int index) && index >= 448);
        Tap("start");
        Assert.Equal((33, true), (OpenPage().Index, OpenPage().objComingSoon.IsActive));
    }

    [Fact]
    public void ALongPageScrollsToTheCurrentLevel()
    {
        Launch(level: 221);
        Scenes.Sources.Add(new SceneFolder("fixtures"));
        Provide("fixtures/Level221.yaml", "{}");
        Tap("right/levels");
        // Index 221 is the entry level222. Its chapter starts at index 200, so level201 is the
        // page's first level and must have been scrolled out of reach.
        Assert.Equal((true, false), (Finger.CanTap("level222"), Finger.CanTap("level201")));
    }

    /// <summary>
    /// The three saves cover a new player, one who has just reached the first level of chapter 17,
    /// and one who has passed everything.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    [InlineData(463)]
    public void EveryChapterShowsItsLevelsAndStoriesInTurnLockedUntilReached(int levelMax)
    {
        Launch(levelMax);
        Tap("right/levels");
        var middle = Finger.PointOf(Finger.Find("chapters/list")!);
        // Drags the list back to its beginning, as it opens on the current chapter. The limit of
        // 20 makes a stuck list fail at the tap below instead of looping forever.
        for (int drags = 0; !Finger.CanTap("chapter1/card") && drags < 20; drags++)
            Drive.Drag(middle, middle - new Vector2(0, 300), ticks: 30);
        foreach (var (index, chapter) in ChapterTable.Rows.Index())
        {
            string card = $"chapter{index + 1}/card";
            for (int drags = 0; !Finger.CanTap(card) && drags < 5; drags++)
                Drive.Drag(middle, middle + new Vector2(0, 100), ticks: 30);
            Tap(card);
            bool isLocked = chapter.firstLevel > levelMax;
            Assert.Equal((isLocked, false), (Finger.Find($"{card}/lock") != null, Finger.Find($"{card}/soon") != null));

            var page = OpenPage();
            Assert.False(page.objComingSoon.IsActive, $"chapter {index + 1} is coming soon");
            // The end is exclusive: the first level of the next chapter or, for the last row, the
            // level limit.
            int end = ChapterTable.Rows.ElementAtOrDefault(index + 1)?.firstLevel ?? VariableSystem.LevelLimited;
            // A story comes right after the level that leads to it, or first when it leads into the chapter.
            var entries = Enumerable.Range(chapter.firstLevel, end - chapter.firstLevel)
                .Select(level => (Turn: level + 0.5f, Shown: Shown($"level{level + 1}", level > levelMax)))
                .Concat(chapter.stories.Select(story =>
                    (Turn: (float)story.Value, Shown: Shown($"{story.Key}", story.Value > levelMax))));
            // A story sorts by the level that unlocks it and a level by its index plus a half. A
            // story unlocked at 8 therefore stands at 8.0, after level 7 at 7.5 and before level 8
            // at 8.5. The sort is stable, so stories with the same number keep the order of the
            // table.
            Assert.Equal(entries.OrderBy(entry => entry.Turn).Select(entry => entry.Shown),
                page.grid.Children.Select(entry => Shown(entry.Name, entry.Child("lock") is { IsActive: true })));
        }

        // Puts the lock into the name, so that one comparison of sequences checks both the order
        // and the locks.
        static string Shown(string name, bool isLocked) => isLocked ? $"{name} locked" : name;
    }

    [Fact]
    public void TheChaptersHoldEveryLevelAndStoryOnce()
    {
        var rows = ChapterTable.Rows;
        // The levels are joined in chapter order and not sorted, so a gap, a repeat or a swapped
        // chapter all fail.
        Assert.Equal(Enumerable.Range(0, 463), Enumerable.Range(0, rows.Count).SelectMany(ChapterTable.LevelsOf));
        Assert.Equal(Enum.GetValues<Story>(), rows.SelectMany(row => row.stories.Keys).Order());
    }

    [Fact]
    public void EachChapterStartsAtItsFirstLevelAndAStoryUnlocksWithTheLevelAfterTheOneThatLeadsToIt()
    {
        // The starts are written out here a second time, so moving a chapter border in the table
        // means changing this list too.
        int[] firstLevels = [0, 8, 17, 26, 34, 43, 53, 65, 75, 90, 100, 115, 135, 153, 169, 185, 200, 222, 233, 244,
            254, 269, 283, 298, 313, 328, 343, 358, 373, 388, 403, 418, 433, 448];
        Assert.Equal(firstLevels, ChapterTable.Rows.Select(row => row.firstLevel));
        // Maps each story's name to the index of the level whose layout names it. ToDictionary
        // throws if two levels lead to the same story.
        var leadsTo = LevelLayout.Paths.Where(path => Assets.Yaml(path).Find("story") != null).ToDictionary(
            path => Assets.Yaml(path).Find("story")!.Text,
            path => SceneFlow.LevelIndexOf(Path.GetFileNameWithoutExtension(path))!.Value);
        // With no entries, each story would be judged as one that opens its chapter, and the
        // layouts would go unchecked.
        Assert.NotEmpty(leadsTo);
        foreach (var (index, row) in ChapterTable.Rows.Index())
        {
            // A story that no level leads to opens its chapter, after the story before it.
            foreach (var (story, unlock) in row.stories)
            {
                // A story named by level 7 would belong to chapter 1, where that level is, and
                // unlock at 8, although 8 is already in chapter 2.
                var (chapter, level) = leadsTo.TryGetValue($"{story}", out int after)
                    ? (ChapterTable.ChapterOf(after), after + 1) : (index + 1, row.firstLevel);
                // The story is on both sides only so that a failure tells which one is wrong.
                Assert.Equal((story, chapter, level), (story, index + 1, unlock));
            }
        }
    }

    [Fact]
    public void ASkinIsOnlyTriedOnUntilItIsPaidForOnce()
    {
        // The gold covers the price twice, so a second click that also paid would really go
        // through and show up in the balance.
        Launch(gold: Skins.GetPriceUnlock(1) * 2);
        Tap("skins", "skin1");
        Assert.Equal(("1", 0), (Home.uiSkin!.skeletonGraphic.skin, VariableSystem.SkinSelected));

        var buy = Finger.PointOf(Finger.Find("skin1/buy")!);
        Drive.Click(buy);
        Drive.Click(buy);
        Assert.Equal((Skins.GetPriceUnlock(1), 1), (VariableSystem.Gold, VariableSystem.SkinSelected));

        // Closing the advertisement early must give nothing; only taking its reward hands over the
        // skin.
        Tap("skin2/watch", "ad-card/close");
        Assert.False(VariableSystem.IsSkinBought(2));
        Tap("skin2/watch", "ad-card/take");
        Assert.Equal([0, 1, 2], VariableSystem.SkinProgresses.Select(skin => skin.Type));
        Assert.Equal("2", Finger.Find("Home/hero")!.Get<Skeleton>()!.skin);
    }

    [Fact]
    public void AGoldSkinThatTheGiftOfferedCostsAnAdvertisementInstead()
    {
        // This saved flag marks skin 3 as already offered by the gift, which swaps its price for
        // an advertisement.
        HomeGallery.Launch(Host, () => CustomPlayerPrefs.SetBool("IsSkinShowedInGame_3", true));
        Tap("skins");
        Assert.Equal((true, false), (Finger.CanTap("skin3/watch"), Finger.CanTap("skin3/buy")));
    }

    [Fact]
    public void FreeGoldIsLockedForFiveMinutes()
    {
        Launch();
        Tap("skins", "skin1/buy", "free-gold/watch", "ad-card/take", "skin1/buy");
        // The balance is still the full 50 after the second tap on skin1/buy, as that is too
        // little for the skin.
        Assert.Equal((50, false), (VariableSystem.Gold, Finger.CanTap("free-gold/watch")));
        // The last digit is left open because the taps themselves take some seconds of the five
        // minutes.
        Assert.StartsWith("00:04:5", TextOf("free-gold/locked/label"));
        // Moving the launch time shifts the clock by five minutes without running the ticks in
        // between.
        Host.LaunchTime += TimeSpan.FromMinutes(5);
        Tap("free-gold/watch", "ad-card/take");
        Assert.Equal(100, VariableSystem.Gold);
    }

    [Fact]
    public void SettingsSwitchAtOnceAndALanguageChangesEveryText()
    {
        Launch();
        // Two taps leave vibration as it was at the start, and just one of them makes the device
        // vibrate.
        Tap("right/levels", "chapters/back", "options", "settings/sound", "settings/music", "vibration", "vibration");
        Assert.Equal(
            (false, false, 1), (VariableSystem.IsSound, AudioManager.Instance!.music!.IsPlaying, Host.Vibrations));
        Assert.Null(Finger.Find("community"));

        Tap("settings/music", "languages", "Русский");
        Assert.True(AudioManager.Instance.music.IsPlaying);
        AssertNoLatinText();
        Tap("settings/close", "right/levels");
        AssertNoLatinText();

        // Two Latin letters in a row count as untranslated text; a single one is let through. Only
        // labels that are running are looked at.
        static void AssertNoLatinText() => Assert.All(
            Scenes.FindAll<Label>().Where(label => label.IsRunning), label =>
                Assert.DoesNotMatch("[a-zA-Z]{2}", label.text));
    }

    /// <summary>
    /// Typing 10 gives index 9, while 1 and 2.5 leave level 3 as it was. Gold that is negative or
    /// no number becomes 0, and numbers too large for an int end at the highest allowed value.
    /// </summary>
    [Theory]
    [InlineData("10", "25", 9, 25)]
    [InlineData("1", "-5", 3, 0)]
    [InlineData("2.5", "lots", 3, 0)]
    [InlineData("99999999999999999999", "99999999999999999999", 462, int.MaxValue)]
    public void TheDeveloperPanelKeepsItsInputsInRangeAndItsSwitchesAsTheyWere(
        string level, string gold, int levelMax, int paid)
    {
        Launch(level: 3);
        Drive.Press(KeyboardKey.Tab);
        foreach (var (field, text) in new[] { ("level", level), ("gold", gold), ("money", "1e300") })
        {
            Finger.TapWhenReady($"developer/{field}/control");
            Input.QueueText(text);
            Drive.Ticks();
        }
        Tap("developer/ok");
        Assert.Equal(
            (levelMax, levelMax, paid), (VariableSystem.LevelMax, GameManagers.LevelCurrent, VariableSystem.Gold));
        Assert.Equal((true, false), (GameManagers.IsShowAdsHack, VariableSystem.IsRemoveAds));
    }

    [Fact]
    public void TheSecretTapsOpenTheDeveloperPanelButAltTabDoesNot()
    {
        Launch();
        // Alt is queued as held and given a tick before Tab is pressed, so that the two arrive as
        // a combination.
        Input.QueueKey(KeyboardKey.Alt, isDown: true);
        Drive.Ticks();
        Drive.Press(KeyboardKey.Tab);
        Assert.False(Home.uiHack!.isOpened);

        Tap([.. Enumerable.Repeat("secret1", 5), "secret2", "console/control", "developer/ok"]);
        // The arrow in front is a log prefix that the reporter strips, so the last line must read
        // just Hello.
        Log.Info("=====> Hello");
        Assert.True(VariableSystem.IsRemoveAds);
        Assert.EndsWith("\nHello", TextOf("reporter/lines"));
    }

    [Fact]
    public void EveryTextOfEveryScreenFitsInEveryLanguage()
    {
        List<string> problems = [];
        foreach (var pose in Gallery.AllPoses)
        {
            // Each pose gets a fresh host, so no pose inherits the state of the one before.
            pose.Reach(new HeadlessHost());
            foreach (string language in Enum.GetNames<LanguageChoose>())
            {
                LocalizationManager.instance!.ChooseLanguage(language);
                // Problems and logged errors are gathered over the whole walk and asserted once,
                // so a single run lists them all.
                problems.AddRange(TextAudit.Problems().Concat(TakeErrors()));
            }
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));
    }

    static string TextOf(string path) => Finger.Find(path)!.Get<Label>()!.text;

    /// <summary>
    /// Fails when no page is running as well as when several are, so callers can rely on there
    /// being exactly one.
    /// </summary>
    static LevelChapterBase OpenPage() => Assert.Single(Scenes.FindAll<LevelChapterBase>(), page => page.IsRunning);

    static void Tap(params string[] paths)
    {
        Finger.TapInTurn(paths);
        // Half a second lets whatever the last tap opened or closed play out before the caller
        // looks.
        Drive.Seconds(0.5f);
    }

    void Launch(int level = 0, int gold = 0) =>
        HomeGallery.Launch(Host, () => (VariableSystem.LevelMax, VariableSystem.Gold) = (level, gold));
}
