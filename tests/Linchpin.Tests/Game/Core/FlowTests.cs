/*
 * Follows the game from launch through home into levels and back, and checks which scenes are
 * loaded, how long the loading bar takes and what happens when a scene or the network is missing.
 * BlankScenes supplies empty scenes for the places that home leads to, so that the flow runs
 * without their content. SecondsUntil runs the game until a condition holds and returns the time
 * it took on the unscaled clock. OpenHome marks the intro as seen before it opens home, as a first
 * launch would leave for the intro.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums;
using Linchpin.Game.Services;

namespace Linchpin.Tests.Game.Core;

public sealed class FlowTests : GameTest
{
    public FlowTests() => Scenes.Sources.Add(new BlankScenes());

    static HomeManagers Home => HomeManagers.Instance!;

    static string[] Loaded => [.. Scenes.Loaded.Select(scene => scene.Name)];

    [Fact]
    public void AFirstLaunchGoesToTheIntro()
    {
        LinchpinGame.Open("Home");
        Assert.Equal(2.5, SecondsUntil(() => Loaded is ["Intro"]), 0.05);
        Assert.Equal(1, Prefs.GetInt("FirstPlay"));
    }

    [Fact]
    public void ALaterLaunchFillsTheBarInEightSecondsAndAReturnInTwoAndAHalf()
    {
        OpenHome();
        Assert.Equal(8, SecondsUntil(() => Home.uiLoadingFake!.progress > 99.9f), 0.05);
        // The bar stays open for 1.5 seconds once it is full. On the return below, the 4 seconds
        // are 2.5 of filling and the same 1.5.
        Assert.Equal(1.5, SecondsUntil(() => !Home.uiLoadingFake!.isOpened), 0.05);
        Assert.Equal((true, 0.65f), (AudioManager.Instance!.music!.IsPlaying, AudioManager.Instance.music.volume));

        SceneFlow.Load("Home");
        Drive.Ticks();
        Assert.Equal(4, SecondsUntil(() => !Home.uiLoadingFake!.isOpened), 0.05);
        // Home is loaded a second time here, which must not leave a second audio manager behind.
        Assert.Single(Scenes.FindAll<AudioManager>());
    }

    /// <summary>
    /// A highest level of 463 is one past the last level that is played, so it starts 462.
    /// </summary>
    [Theory]
    [InlineData(7, "Level07", 7), InlineData(463, "Level462", 462)]
    public void StartingPlaysTheHighestLevelOverGamePlay(int levelMax, string scene, int current)
    {
        VariableSystem.LevelMax = levelMax;
        OpenHome();
        Home.TapToStart();
        Drive.Ticks();
        Assert.Equal(["GamePlay", scene], Loaded);
        Assert.Equal(current, GameManagers.LevelCurrent);

        // The home scene's bar had not filled, and must not hear of this one.
        Spawn("UILoadingFake: {}").Get<UILoadingFake>()!.LoadComplete();
        Assert.True(Vex_Interface.current!.isJustLaunch);
    }

    [Fact]
    public void WithoutANetworkNoLevelStarts()
    {
        OpenHome();
        Home.uiInternetDisconnect = Spawn("{active: false, UIInternetDisconnect: {}}").Get<UIInternetDisconnect>();
        Host.IsNetworkReachable = false;
        Home.LoadLevel(3);
        Drive.Ticks();
        Assert.Equal(["Home"], Loaded);
        Assert.True(Home.uiInternetDisconnect!.isOpened);
    }

    [Fact]
    public void AMissingLevelIsAnErrorAndLeadsHome()
    {
        // BlankScenes denies having this level, so the load fails, logs one error that names it
        // and falls back to home.
        LinchpinGame.Open("Level999");
        Drive.Ticks(2);
        Assert.Equal(["Home"], Loaded);
        Assert.Contains("Level999", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(7, 0), InlineData(8, 2)]
    public void AnOldPlayerIsGivenTheMuseumItemsOfWonLevelsOnce(int levelMax, int gifts)
    {
        // At 7 nothing is given, although one entry unlocks at 4; at 8 two items are. The check
        // runs as home opens, so asking again at level 20 must add nothing.
        Provide("tables/Museum/BoothShowData.yaml",
            "itemShowConfig: [{}, {levelUnlock: 4}, {levelUnlock: 8}, {levelUnlock: 9}]");
        VariableSystem.LevelMax = levelMax;
        OpenHome();
        VariableSystem.LevelMax = 20;
        Home.CheckGiftDataOldUser();
        Assert.Equal(gifts, Museum.GetLstItemShow(TypeItem.Booth).Count(item => item.itemShow != ItemShowType.None));
    }

    [Fact]
    public void TheCountdownPausesAndEndsWithItsSceneOrItsSuccessor()
    {
        LinchpinGame.StartManagers();
        var (game, label, done, fired) = (GameManagers.Instance!, new Label(), new EventList(), 0);
        done.Add(() => fired++);
        // The second countdown replaces this one; otherwise done would fire after one second,
        // before the pause.
        game.CountDownTime(1, null, done);
        game.CountDownTime(3, label, done);
        Drive.Seconds(1.5f);
        game.OnSetPauseCountDown();
        Drive.Seconds(5);
        // Half of the three seconds is left, and the label rounds 1.5 up to 2. The five seconds
        // spent paused do not count.
        Assert.Equal((0, "2"), (fired, label.text));
        game.isPauseCountDown = false;
        Assert.Equal(1.5, SecondsUntil(() => fired > 0), 0.05);

        game.CountDownTime(1, null, done);
        // The scene changes before the second is over, so the countdown ends without firing.
        SceneFlow.Load("Intro");
        Drive.Seconds(3);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void TheLoadingBarShowsTheShareOfLoadsDoneAndStopsAtTheWhole()
    {
        var loading = Spawn("UILoading: {}").Get<UILoading>()!;
        loading.Init([Scenes.Load("Intro", isAdditive: true), Scenes.Load("GamePlay", isAdditive: true)]);
        List<float> shown = [];
        for (int tick = 0; tick < 30; tick++)
        {
            // The share is noted before each tick, so the first entry is the state right after
            // Init.
            shown.Add(loading.progress);
            Drive.Ticks();
        }
        Assert.Equal(0, shown[0]);
        Assert.Equal(1, shown[^1]);
        Assert.All(shown, share => Assert.InRange(share, 0, 1));
    }

    static void OpenHome()
    {
        VariableSystem.GameIntro = true;
        LinchpinGame.Open("Home");
        Drive.Ticks();
    }

    static double SecondsUntil(Func<bool> condition)
    {
        var start = Time.UnscaledNow;
        // Fails the test if the condition is not met, so a returned time is one at which it held.
        Assert.True(Drive.Until(condition));
        return Time.UnscaledNow - start;
    }

    /// <summary>Stands in for the scenes that home leads to.</summary>
    sealed class BlankScenes : ISceneSource
    {
        public bool Has(string name) => name is not ("Home" or "Level999");

        public SceneObject Build(string name) => new(name);
    }
}
