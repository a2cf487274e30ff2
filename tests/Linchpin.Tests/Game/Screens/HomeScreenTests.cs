using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Screens;
using Linchpin.Engine;
using Linchpin.Engine.Inputs;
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

    [Theory]
    [InlineData(0, 0, " 1", "0", false)]
    [InlineData(8, 7, " 9", "07", false)]
    [InlineData(9, 1234567, " 10", "1,234,567", true)]
    [InlineData(463, 10, " 463", "10", true)]
    public void HomeShowsTheLevelTheGoldAndLaterTheMuseum(
        int levelMax, int gold, string level, string shown, bool hasMuseum)
    {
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
        var start = Finger.PointOf(Finger.Find("start")!);
        Finger.Tap("start");
        Host.IsNetworkReachable = true;
        Finger.TapWhenReady("no-connection/ok");
        Assert.False(Finger.CanTap("no-connection/ok"));
        Drive.Click(start);
        Drive.Seconds(0.5f);
        Assert.Equal((SceneFlow.Home, false), (Scenes.Main.Name, Home.uiInternetDisconnect!.isOpened));
    }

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
        Drive.Seconds(2);
        Assert.Equal(0, OpenPage().Index);

        Tap("chapter2/card", "level12", "Story05");
        Assert.Equal(SceneFlow.Home, Scenes.Main.Name);
        Assert.NotNull(Finger.Find("Story04/open"));
        Tap("level11");
        Assert.True(Scenes.IsLoaded("Level10"));
    }

    [Fact]
    public void AfterTheLastLevelThatExistsStartShowsWhatIsComing()
    {
        Launch(level: 448);
        // The last chapter is hidden, as it was before its levels were written.
        int levels = Scenes.Sources.FindIndex(source => source is LevelScenes);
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
        Assert.Equal((true, false), (Finger.CanTap("level222"), Finger.CanTap("level201")));
    }

    [Fact]
    public void TheChaptersHoldEveryLevelAndStoryOnce()
    {
        var rows = ChapterTable.Rows;
        Assert.Equal(Enumerable.Range(0, 463), Enumerable.Range(0, rows.Count).SelectMany(ChapterTable.LevelsOf));
        Assert.Equal(Enum.GetValues<Story>(), rows.SelectMany(row => row.stories.Keys).Order());
    }

    [Fact]
    public void ASkinIsOnlyTriedOnUntilItIsPaidForOnce()
    {
        Launch(gold: Skins.GetPriceUnlock(1) * 2);
        Tap("skins", "skin1");
        Assert.Equal(("1", 0), (Home.uiSkin!.skeletonGraphic.skin, VariableSystem.SkinSelected));

        var buy = Finger.PointOf(Finger.Find("skin1/buy")!);
        Drive.Click(buy);
        Drive.Click(buy);
        Assert.Equal((Skins.GetPriceUnlock(1), 1), (VariableSystem.Gold, VariableSystem.SkinSelected));

        Tap("skin2/watch", "ad-card/close");
        Assert.False(VariableSystem.IsSkinBought(2));
        Tap("skin2/watch", "ad-card/take");
        Assert.Equal([0, 1, 2], VariableSystem.SkinProgresses.Select(skin => skin.Type));
        Assert.Equal("2", Finger.Find("Home/hero")!.Get<Skeleton>()!.skin);
    }

    [Fact]
    public void AGoldSkinThatTheGiftOfferedCostsAnAdvertisementInstead()
    {
        HomeGallery.Launch(Host, () => CustomPlayerPrefs.SetBool("IsSkinShowedInGame_3", true));
        Tap("skins");
        Assert.Equal((true, false), (Finger.CanTap("skin3/watch"), Finger.CanTap("skin3/buy")));
    }

    [Fact]
    public void FreeGoldIsLockedForFiveMinutes()
    {
        Launch();
        Tap("skins", "skin1/buy", "free-gold/watch", "ad-card/take", "skin1/buy");
        Assert.Equal((50, false), (VariableSystem.Gold, Finger.CanTap("free-gold/watch")));
        Assert.StartsWith("00:04:5", TextOf("free-gold/locked/label"));
        Host.LaunchTime += TimeSpan.FromMinutes(5);
        Tap("free-gold/watch", "ad-card/take");
        Assert.Equal(100, VariableSystem.Gold);
    }

    [Fact]
    public void SettingsSwitchAtOnceAndALanguageChangesEveryText()
    {
        Launch();
        Tap("right/levels", "chapters/back", "options", "settings/sound", "settings/music", "vibration", "vibration");
        Assert.Equal(
            (false, false, 1), (VariableSystem.IsSound, AudioManager.Instance!.music!.IsPlaying, Host.Vibrations));
        Assert.Null(Finger.Find("community"));

        Tap("settings/music", "languages", "Русский");
        Assert.True(AudioManager.Instance.music.IsPlaying);
        AssertNoLatinText();
        Tap("settings/close", "right/levels");
        AssertNoLatinText();

        static void AssertNoLatinText() => Assert.All(
            Scenes.FindAll<Label>().Where(label => label.IsRunning), label =>
                Assert.DoesNotMatch("[a-zA-Z]{2}", label.text));
    }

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
        Input.QueueKey(KeyboardKey.Alt, isDown: true);
        Drive.Ticks();
        Drive.Press(KeyboardKey.Tab);
        Assert.False(Home.uiHack!.isOpened);

        Tap([.. Enumerable.Repeat("secret1", 5), "secret2", "console/control", "developer/ok"]);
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
            pose.Reach(new HeadlessHost());
            foreach (string language in Enum.GetNames<LanguageChoose>())
            {
                LocalizationManager.instance!.ChooseLanguage(language);
                problems.AddRange(TextAudit.Problems().Concat(TakeErrors()));
            }
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));
    }

    static string TextOf(string path) => Finger.Find(path)!.Get<Label>()!.text;

    static LevelChapterBase OpenPage() => Assert.Single(Scenes.FindAll<LevelChapterBase>(), page => page.IsRunning);

    static void Tap(params string[] paths)
    {
        Finger.TapInTurn(paths);
        Drive.Seconds(0.5f);
    }

    void Launch(int level = 0, int gold = 0) =>
        HomeGallery.Launch(Host, () => (VariableSystem.LevelMax, VariableSystem.Gold) = (level, gold));
}
