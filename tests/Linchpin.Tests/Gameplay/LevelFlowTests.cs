/*
 * Plays small levels to a win, a loss or an early exit and checks what that does to gold, unlocked
 * levels, counters and static event hooks. A test usually describes its level as text for Open,
 * pulls pins by number, advances the game with Drive, and then reads the controller, the level or
 * VariableSystem. The values in VariableSystem carry over from one opened level to the next, so
 * most tests set them first or compare with a reading taken beforehand. The last two tests play
 * nothing and check the reward tables instead.
 */
using System.Runtime.CompilerServices;
using Linchpin.Engine.Content;
using Linchpin.Engine.Hosting;
using Linchpin.Game.Core.Audio;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Museums;
using Linchpin.Game.Screens.Chapters;
using Linchpin.Game.Services.Ads;

namespace Linchpin.Tests.Gameplay;

public sealed class LevelFlowTests : LevelFixture
{
    /// <summary>
    /// Pin 2 holds back the lava and pin 3 the water. Pulling 3 before 2 quenches the lava before
    /// the hero can meet it, while 1 followed by 2 lets it reach him.
    /// </summary>
    static readonly string LavaUnderWater = Tank(2, "lava-drop", 20) + Tank(3, "water-drop", 24);

    [Fact]
    public void TheRightOrderWinsPaysOnceAndUnlocksOnce()
    {
        // Makes the level under test the highest one unlocked, so that its first win has something
        // to unlock.
        VariableSystem.LevelMax = Index;
        int reward = GameManagers.Instance!.GetLevelData(Index)!.Gold, gold = VariableSystem.Gold;
        // Gold is due for each pass but the unlock only for the first: with a reward of 30 the
        // passes end at gold + 30 and gold + 60, while LevelMax stays at Index + 1.
        for (int wins = 1; wins <= 2; wins++)
        {
            // As a replayed story leaves it.
            GameManagers.LevelCurrent = VariableSystem.LevelMax;
            Open(LavaUnderWater, solution: [3, 2, 1]);
            Pull(3, 2, 1);
            Drive.Seconds(3);
            // Asks for the win again once the solution has been played, so a second payment for
            // the same pass would show in the gold below.
            Controller._WinHackClick();

            Assert.False(Hero.isDead);
            Assert.Equal(gold + wins * reward, VariableSystem.Gold);
            Assert.Equal(Index + 1, VariableSystem.LevelMax);
        }
    }

    // As a script does that completes on a treasure of its own while the hero may still reach the exit.
    [Fact]
    public void ACompletionAskedForTwicePaysAndUnlocksOnce()
    {
        VariableSystem.LevelMax = Index;
        int reward = GameManagers.Instance!.GetLevelData(Index)!.Gold, gold = VariableSystem.Gold;
        Open();
        // Completion is reached by two routes here, the static delegate and the level's own
        // method, and both have to share one guard.
        GameController.LevelCompleted!();
        Level.LevelCompleted();
        Assert.Equal((gold + reward, Index + 1), (VariableSystem.Gold, VariableSystem.LevelMax));
    }

    [Fact]
    public void ALevelLeftForHomeIsFreedWithAllItTouched()
    {
        Open(LavaUnderWater);
        Pull(2);
        Drive.Seconds(2);
        // Only a weak reference is kept, since a local holding the object itself would keep it
        // alive and fail the test.
        var level = Remember(Level.Object);
        SceneFlow.Load(SceneFlow.Home);
        Drive.Ticks(3);
        // The first collection finds the finalizable objects, and the second can free what was
        // reachable only through them until their finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(level.IsAlive, "Something still holds the level's objects.");
    }

    /// <summary>Outside the test, so that no local of its own keeps the object.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Remember(object target) => new(target);

    [Fact]
    public void AWrongOrderLosesAndSaysWhoDiedOfWhat()
    {
        List<(string, DeadType, string)> deaths = [];
        // Subscribed before the level opens, so that no death is missed; the list must then hold
        // exactly one entry.
        Damage.Died += (victim, kind, by) => deaths.Add((victim.Tag, kind, by.Tag));
        Open(LavaUnderWater, solution: [3, 2, 1]);
        Pull(1, 2);
        Drive.Seconds(3);

        Assert.Equal(GameState.Lose, Controller.GameState);
        Assert.Equal([("Player", DeadType.Fire, "Lava")], deaths);
        // A loss adds one to PushCount. The expected value is absolute, so the count has to be
        // zero when the test starts.
        Assert.Equal(1, VariableSystem.PushCount);
        Assert.False(IsCompleted);
    }

    [Fact]
    public void TheHintReplayWinsUnaided()
    {
        Open(LavaUnderWater, solution: [3, 2, 1]);
        GameManagers.IsHackInGame = true;
        Finger.Tap("hud/hint");
        // Play begins anew after the tap. The test touches no pin from here on, so completion can
        // only come from the game pulling the solution itself.
        WaitForPlay();

        Assert.False(Controller.btnHint!.IsActive);
        Assert.True(Drive.Until(() => IsCompleted));
    }

    // Both the level and its controller ask for a tune as play begins; the second must not cut the first off.
    [Fact]
    public void ALevelStartsOneTuneAndLetsItPlay()
    {
        using var log = new LogLines();
        Open();
        var tune = AudioManager.Instance!.music!.clip;
        Drive.Seconds(2);

        // Counts starts through the log, because a tune restarted from its beginning would still
        // show the same clip playing.
        Assert.Single(log, line => line.Contains("Play music"));
        Assert.Equal((true, tune), (AudioManager.Instance.music.IsPlaying, AudioManager.Instance.music.clip));
    }

    [Fact]
    public void ALevelWithoutASolutionOrWithItsGoalUnreachedIsNotWon()
    {
        Open();
        Pull(1);
        Assert.False(Level.isWin);

        // Here the solution is fulfilled by pin 1, but isCheckLevelDone also asks for the goal at
        // x = 1, so the win waits until the hero has run there.
        Open("goal: {prefab: triggers/level-done, at: [1, -3.4]}", "isCheckLevelDone: true", solution: [1]);
        Pull(1);
        Assert.False(Level.isWin);
        Level._PlayerRunRight(0);
        Assert.True(Drive.Until(() => Level.isWin, 2));
    }

    [Fact]
    public void TheWinRaisesThePortcullisForTheHeroToRunThrough()
    {
        Open("gate: {prefab: things/mechanisms/portcullis, at: [1, -4]}", "window: gate/grating", solution: [1, 2]);
        Level._PlayerRunRight(3);
        Pull(1);
        // The hero has been told to run since before the pull, yet the portcullis at x = 1 holds
        // him. Only the win that pin 2 brings can let him through.
        Assert.InRange(Hero.Position.X, 0, 1);
        Tap(Pin(2));
        Assert.True(Drive.Until(() => IsCompleted, 5));
    }

    [Fact]
    public void AnInstantWinIsNotCompletedByAHeroWhoDiesInItsWait()
    {
        Open(script: "isWinInstant: true", solution: [1]);
        Tap(Pin(1));
        // Stops at the moment the state turns to Win, which comes before completion, so that the
        // blow lands in the gap between the two.
        Assert.True(Drive.Until(() => GameController.IsIn(GameState.Win)));
        Strike(Hero, DeadType.Fire);
        Drive.Seconds(3);
        Assert.False(IsCompleted);
    }

    [Fact]
    public void ADeathAfterCompletionIsNoLoss()
    {
        Open(script: "isWinInstant: true", solution: [1]);
        Pull(1);
        Assert.True(IsCompleted);
        // Read after completion, so that any later rise could only come from the death being
        // counted as a loss.
        int pushes = VariableSystem.PushCount;
        Strike(Hero, DeadType.Fire);
        Drive.Seconds(3);
        Assert.Equal(pushes, VariableSystem.PushCount);
    }

    [Fact]
    public void TwoChecksAtOnceWinOnce()
    {
        // Spawned inactive so that its scripts start only at SetActive, when the object has
        // already been marked to survive scene changes. One object serves as level, key and all
        // three transforms.
        var level = Spawn("{active: false, CountingLevel: {playerStartPosition: self, cameraTransformOrigin: self, " +
            "cameraTransformTarget: self, lstKeyHint: [{key: self, isCheckWin: false}]}, KeyBase: {type: NotPin}}");
        level.KeepAcrossScenes();
        level.SetActive(true);
        WaitForPlay();
        // CheckWinLevel agrees both times, so only a guard in LevelBase can keep the count at one.
        Level.CheckWin();
        Level.CheckWin();
        Drive.Seconds(1);
        Assert.Equal(1, level.Get<CountingLevel>()!.wins);
    }

    /// <summary>
    /// With counting from level 5 and an interstitial at every third match, level 4 leaves the
    /// count at 0, level 5 raises it from 0 to 1, and a count of 2 reaches 3 and starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(5, 0, 1)]
    [InlineData(5, 2, 0)]
    public void InterstitialsAreCountedFromTheirFirstLevelOn(int levelMax, int matches, int matchesAfter)
    {
        Open();
        var pacing = AdsConfig.Instance!;
        (pacing.isAutoShowAds, pacing.levelStartShowAds, pacing.indexShowAds) = (false, 5, 3);
        (VariableSystem.LevelMax, VariableSystem.MatchPlayNumber) = (levelMax, matches);
        Controller.CheckShowInterAds();
        Assert.Equal(matchesAfter, VariableSystem.MatchPlayNumber);
    }

    [Fact]
    public void AWinGivesItsMuseumGiftOnceAndLeavingUnbindsTheLevel()
    {
        for (int wins = 0; wins < 2; wins++)
        {
            Open(script: "isGiftItemMuseum: true, itemShowGift: ItemShow2");
            Controller._WinHackClick();
        }
        Assert.Single(Museum.GetLstItemShow(TypeItem.Booth), owned => owned.itemShow == ItemShowType.ItemShow2);

        SceneFlow.Load(SceneFlow.GamePlay);
        Drive.Ticks(2);
        // These delegates are static, so a handler left on them would keep the old level reachable
        // and let it answer later pulls. Null means that nobody is subscribed.
        Assert.Null(GameController.PullOut);
        Assert.Null(GameController.CheckWin);
    }

    [Fact]
    public void EveryLevelHasARewardAndTheTwelfthWinEarnsTheFirstSkin()
    {
        var rows = GameManagers.Instance!.levelData!.Levels;
        Assert.Equal(VariableSystem.LevelLimited, rows.Count);
        Assert.All(rows, row => Assert.InRange(row.Gold, 25, 50));
        // The first twelve shares add up to exactly 100, so the skin is complete with the twelfth
        // win and not before, as long as each row gives something.
        Assert.Equal(100, rows.Take(12).Sum(row => row.ProgressSkin));
    }

    // The rewards are written chapter by chapter: one number too many or too few in a chapter would pay each level
    // after it another's gold. Within a chapter the gold rises, and its last level pays most.
    [Fact]
    public void EachChapterOfTheRewardsPaysItsOwnLevelsAndMostForItsLast()
    {
        var chapters = Assets.Yaml("tables/rewards.yaml")["chapters"].Items
            .Select(chapter => chapter["gold"].Items.Select(gold => gold.Number).ToList()).ToList();
        Assert.Equal(ChapterTable.Rows.Count, chapters.Count);
        foreach (var (gold, index) in chapters.Select((gold, index) => (gold, index)))
        {
            int levels = ChapterTable.LevelsOf(index).Count();
            // Compared with Assert.True for the sake of the message, which names the chapter
            // counted from one while index counts from zero.
            Assert.True(levels == gold.Count, $"Chapter {index + 1} has {levels} levels and {gold.Count} rewards");
            // Equal neighbours pass here, so 25, 30, 30 counts as ordered; the strict comparison
            // that follows is what rejects it.
            Assert.Equal(gold.Order(), gold);
            Assert.True(gold[^1] > gold[^2], $"Chapter {index + 1} pays its last level no more than the one before");
        }
    }

    /// <summary>A level opened on its own, whose rule does not ask whether it is won already.</summary>
    public sealed class CountingLevel : LevelBase
    {
        public int wins;

        public override bool CheckWinLevel() => true;
        /// <summary>
        /// Does not call the base method, so a win of this level does nothing but raise the count.
        /// </summary>
        public override void OnEventWinLevel() => wins++;
    }
}
