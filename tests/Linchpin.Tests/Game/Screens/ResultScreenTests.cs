/*
 * Tests the screens that end a level, win and lose, and what can lie over them: advertisements,
 * the skin gift, rating, promotion and fades. The constructor opens a level and counts scene
 * switches from then on, so a test can tell a replay from a click that did nothing. Tests call
 * Init on a screen directly, let time pass and compare it with the save. Many click twice or too
 * early, because a reward or a load must happen only once.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Tests.Gameplay;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;
using Linchpin.Game.Screens.Results;
using Linchpin.Game.Services;
using Linchpin.Game.Services.Ads.Cards;
using Linchpin.Game.Services.Promotion;
using Linchpin.Game.Services.Remote;

namespace Linchpin.Tests.Game.Screens;

public sealed class ResultScreenTests : LevelFixture
{
    int loads;

    public ResultScreenTests()
    {
        VariableSystem.LevelMax = GameManagers.LevelCurrent = Index;
        Open(solution: 1);
        // Subscribed after the level is open, so that opening it is not counted as a load.
        Scenes.Switching += CountLoad;
    }

    static UIWinLevel Win => Controller.uiWinLevel!;
    static UILoseLevel Lose => Controller.uiLoseLevel!;
    static DataRemote Remote => RemoteConfigManager.Config.data;

    public override void Dispose()
    {
        // The event is static and would otherwise keep this finished test alive and still
        // counting.
        Scenes.Switching -= CountLoad;
        base.Dispose();
    }

    [Fact]
    public void TheWinScreenRevealsItsPartsOnTimeAndShutsOutTheLoseScreen()
    {
        // Whichever result screen opens first wins: the second Init has to be ignored. The next
        // test tries the opposite order.
        Win.Init(25, 3, 8);
        Lose.Init();
        AssertAppear(
            ("win/title", 0), ("win/description", 1), ("win/skin", 1.6f), ("win/claim", 2.05f), ("win/next", 4.05f));
        Assert.Equal("YOU ARE SMARTER THAN 1.30% OF PLAYERS!", Win.txtDescription!.text);
        Assert.Equal((false, null), (Lose.isOpened, Finger.Find("win/museum")));
    }

    [Fact]
    public void TheLoseScreenRevealsItsPartsOnTimeAndThenReplays()
    {
        // Raises the progress far enough for the museum button, which the win screen above does
        // not show at the lower level.
        VariableSystem.LevelMax = 10;
        Lose.Init();
        Win.Init(25, 3, 8);
        Assert.False(Win.isOpened);
        AssertAppear(
            ("lose/description", 1), ("countdown", 1.3f), ("lose/hint", 1.6f), ("lose/museum", 4.6f),
            ("no-thanks", 4.9f));
        // With the 4.9 seconds before, this stands 12 seconds after Init, when the count shows its
        // last 1. The replay follows within the next 0.2 seconds.
        Drive.Seconds(7.1f);
        Assert.Equal((0, "1"), (loads, Lose.countDown!.txtCountDown.text));
        Drive.Seconds(0.2f);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void OnlyThePlaceholderBecomesTheNumber()
    {
        // The text has a small x in mieux and is shown in capitals. Putting in the number after
        // raising the case, or ignoring case, would spoil that word too.
        Provide("text/Localize/French.xml",
            "<Texts><YouAreSmarterThanXOfUsers>mieux que X</YouAreSmarterThanXOfUsers></Texts>");
        LocalizationManager.instance!.ChooseLanguage("French");
        GameManagers.LevelCurrent = 462;
        Win.Init(25, 3, 0);
        Drive.Seconds(2);
        Assert.Equal("MIEUX QUE 99.99", Win.txtDescription!.text);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void AClaimPaysItsWholeAmountOnce(int coins, bool leavesAtOnce)
    {
        // The number of flying coins decides when the counter moves: with none it jumps to 75 at
        // once, otherwise it waits at 0 until coins arrive.
        Win.btnClaim!.goldNumberSpawn = coins;
        Win.Init(25, 3, 0);
        Drive.Seconds(4.5f);
        var claim = Finger.PointOf(Finger.Find("claim/button")!);
        Drive.Click(claim);
        Drive.Click(claim);
        Finger.TapWhenReady("ad-card/take");
        Drive.Ticks(2);
        // A third click after the reward must not open another advertisement.
        Drive.Click(claim);
        Assert.False(AdCard.IsOpen);
        var counter = Win.uiGoldBar!.txtGold;
        Assert.Equal(coins == 0 ? "75" : "0", counter.text);
        if (leavesAtOnce)
            Finger.Tap("win/home/button");
        Drive.Seconds(2);
        // The save holds all 75, which is 25 times 3, even if the player leaves while the coins
        // fly. Only the counter on the abandoned screen stays at 0.
        Assert.Equal((75, leavesAtOnce ? "0" : "75"), (VariableSystem.Gold, counter.text));
    }

    [Fact]
    public void ADoubleClickLoadsOnceAndNothingLoadsWithoutANetwork()
    {
        Win.Init(25, 3, 0);
        Host.IsNetworkReachable = false;
        Finger.TapWhenReady("win/replay/button");
        Finger.TapWhenReady("no-connection/ok");
        Drive.Seconds(1);
        // Closing the popup must not carry out the replay that was turned down.
        Assert.Equal(0, loads);

        Host.IsNetworkReachable = true;
        var replay = Finger.PointOf(Finger.Find("win/replay/button")!);
        Drive.Click(replay);
        Drive.Click(replay);
        Drive.Seconds(1);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void AFullBarOffersTheFirstSkinThatIsNeitherOfferedNorOwned()
    {
        // 90 and the 30 from this win pass 100, so the bar fills. Skin 2 counts as offered and 3
        // is owned, which leaves 4 as the first choice.
        VariableSystem.SkinProgress = 90;
        CustomPlayerPrefs.SetBool("IsSkinShowedInGame_2", true);
        VariableSystem.ActiveSkin(3);
        Win.Init(25, 3, 30);
        Finger.TapWhenReady("skin-gift/watch");
        Finger.TapWhenReady("ad-card/take");
        Drive.Ticks(2);
        // Reports the reward a second time; the list below must still hold skin 4 only once.
        Controller.uiGiftNewSkin!.OnCallbackWatchAds(true);
        Drive.Seconds(3.1f);
        Assert.Equal([0, 3, 4], VariableSystem.SkinProgresses.Select(skin => skin.Type));
        // The saved progress starts again from 0 and does not carry over the extra 20, while the
        // bar on screen still reads 100%.
        Assert.Equal(
            (4, 0, "100%"),
            (VariableSystem.SkinSelected, VariableSystem.SkinProgress, Win.uiSkinGift!.txtProgress.text));
        Assert.True(Finger.CanTap("win/next/button"));
    }

    [Fact]
    public void TheBarStaysAwayWhenNoSkinIsLeftToOffer()
    {
        // Each call also uses up the skin it returns, so this loop leaves nothing to offer. It
        // starts at 2 because skin 1 is never proposed.
        for (int skin = 2; skin < Skins.Count; skin++)
            Assert.Equal(skin, SkinOffers.GetIDSkinCheck());
        Win.Init(25, 3, 30);
        Controller.uiGiftNewSkin!.Open();
        Drive.Seconds(3);
        Assert.Equal(
            (0, false, false),
            (VariableSystem.SkinProgress, Win.uiSkinGift!.isOpened, Controller.uiGiftNewSkin.isOpened));
    }

    [Fact]
    public void AnEarlyHintHoldsTheCountUntilItsAdvertisementIsRefused()
    {
        Lose.Init();
        Drive.Seconds(1.8f);
        Finger.Tap("lose/hint/button");
        // The advertisement stays open for 4 seconds, and the count must still stand at 10 when it
        // is over.
        Drive.Seconds(4);
        Assert.Equal((0, "10"), (loads, Lose.countDown!.txtCountDown.text));
        Finger.Tap("ad-card/close");
        Drive.Seconds(1.5f);
        Assert.Equal("9", Lose.countDown.txtCountDown.text);
        Lose.Close();
        // Longer than the whole count, so a countdown that outlived its closed screen would show
        // up as a load.
        Drive.Seconds(15);
        Assert.Equal(0, loads);
    }

    [Fact]
    public void PopupsStackInAFixedOrderAndEachClosesForFree()
    {
        (Remote.ShowRateLevel, Remote.ShowRateFirst, Remote.FirstShowPush) = (true, 1, 1);
        Remote.adr_LinkPush = "https://example.com/?id=a";
        // One short of full, so the 8 from this win also bring up the skin gift.
        VariableSystem.SkinProgress = 99;
        Win.Init(25, 3, 8);
        Drive.Seconds(5);
        string[] topDown = ["rating/close", "promotion/no-thanks", "skin-gift/refuse", "win/replay/button"];
        foreach (string button in topDown)
        {
            // At each step only the uppermost popup may be reachable; everything under it has to
            // stay blocked.
            Assert.Equal([button], topDown.Where(Finger.CanTap));
            Finger.Tap(button);
            Drive.Seconds(0.5f);
        }
        // Every offer was turned down, so the rating is still open and the starting skin is the
        // only one owned.
        Assert.Equal((false, 1), (VariableSystem.IsShowRated, VariableSystem.SkinProgresses.Count));
    }

    /// <summary>
    /// Three stars stay in the game and four go to the store, yet both count as having rated.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void OnlyHighRatingsGoToTheStore(int stars, int visits)
    {
        var store = new Store();
        Vex_Interface.current!.store = store;
        Controller.uiRate!.Init(true);
        Finger.TapWhenReady($"star{stars}");
        Assert.NotNull(Finger.Find("rating/thanks"));
        Drive.Seconds(3.1f);
        Assert.Equal((visits, true, false), (store.Visits, VariableSystem.IsShowRated, Controller.uiRate.isOpened));
    }

    /// <summary>
    /// An empty link and a file link keep the popup shut, even though a name and coins are set.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("https://example.com/?id=a", true)]
    public void APromotionOpensOnlyWithAUsableLinkAndPaysWhatItShows(string link, bool opens)
    {
        (Remote.adr_LinkPush, Remote.adr_NameGamePush, Remote.coinAddPush) = (link, "Marble Mill", 200);
        var offer = Controller.uiPush!;
        offer.Init(true);
        Drive.Seconds(1);
        Assert.Equal(opens, offer.isOpened);
        if (!opens)
            return;
        Assert.Equal(("Marble Mill", "+200"), (offer.txtNameGame.text, offer.txtCoinAdd.text));
        var download = Finger.PointOf(Finger.Find("promotion/download")!);
        Drive.Click(download);
        Drive.Click(download);
        // Two clicks still pay the 200 once and open a single link.
        Assert.Equal((200, 1), (VariableSystem.Gold, Host.OpenedLinks.Count));
    }

    [Fact]
    public void AFadeDuringAnotherIsDropped()
    {
        var fade = Controller.uiFade!;
        fade.FadeOn(1);
        Drive.Seconds(0.5f);
        // Asked for halfway through a fade of one second, so it is dropped and the image ends
        // fully opaque. The same call works once that fade is over.
        fade.FadeOff(1);
        Drive.Seconds(2);
        Assert.Equal((true, 1f), (fade.IsRunning, fade.Get<Image>()!.Alpha));
        fade.FadeOff(1);
        Drive.Seconds(1);
        Assert.False(fade.IsRunning);
    }

    // Stories fade back in on the very step at which their fade out ends; that fade is taken, not dropped.
    [Fact]
    public void AFadeAskedForAsTheLastEndsIsTaken()
    {
        var fade = Controller.uiFade!;
        Controller.Run(OutAndBack());
        // The fade back starts at second 1 and lasts until 2, so the image is still running here
        // and gone at 2.1.
        Drive.Seconds(1.5f);
        Assert.True(fade.IsRunning);
        Drive.Seconds(0.6f);
        Assert.False(fade.IsRunning);

        Routine OutAndBack()
        {
            fade.FadeOn(1);
            yield return Wait.Seconds(1);
            fade.FadeOff(1);
        }
    }

    /// <summary>Each part must first show at its time, in seconds from now.</summary>
    static void AssertAppear(params (string Path, float Time)[] parts)
    {
        // The start is taken once, so all times count from the call and not from the part before.
        // The parts must be listed in the order they appear, as each wait begins where the last
        // one ended.
        double start = Time.Now;
        foreach (var (path, time) in parts)
        {
            Drive.Until(() => Finger.Find(path) != null, 5);
            Assert.Equal(time, Time.Now - start, 0.02);
        }
    }

    void CountLoad() => loads++;

    /// <summary>
    /// Stands in for the real store and only counts how often its page is asked for.
    /// </summary>
    sealed class Store : IStore
    {
        public int Visits { get; private set; }

        public void OpenPage(string packageName) => Visits++;
    }
}
