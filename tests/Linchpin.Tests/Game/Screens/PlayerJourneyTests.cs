/*
 * Follows one player through a win, a loss, a gift, the shop and a change of language, then
 * restarts to see what was kept. Start builds a new host over the same data folder each time, so
 * only saved data can pass from one run to the next. The second test covers the hand that points
 * at the first pin.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Tests.Gameplay;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Skeletons;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.Localization;
using Linchpin.Game.Core.State;

namespace Linchpin.Tests.Game.Screens;

public sealed class PlayerJourneyTests : LevelFixture
{
    [Fact]
    public void APlayerWinsLosesLearnsShopsAndFindsItAllKeptAfterARestart()
    {
        Open(Tank(2, "lava-drop", 15), solution: 1);
        // The second level is a copy of the first under another number, so its pins behave alike:
        // pulling 1 wins and pulling 2 before 1 loses.
        Provide("fixtures/Level06.yaml", Assets.Text("fixtures/Level05.yaml").Replace("level: 5", "level: 6"));
        Start(() =>
        {
            VariableSystem.GameIntro = true;
            (VariableSystem.LevelMax, VariableSystem.SkinProgress) = (Index, 88);
            // The gold is 100 short of the first skin's price, so the purchase later works only if
            // the winnings were really paid.
            VariableSystem.Gold = Skins.GetPriceUnlock(1) - 100;
        });
        var (first, second) = (GameManagers.Instance!.GetLevelData(5)!, GameManagers.Instance.GetLevelData(6)!);
        // The first level pays its gold once for the win and Claim times more for the claimed
        // advertisement. The second pays once, and the skin's price goes off.
        int gold = VariableSystem.Gold + first.Gold * (1 + first.Claim) + second.Gold - Skins.GetPriceUnlock(1);

        Finger.TapInTurn("start");
        WaitForPlay();
        Pull(1);
        Finger.TapInTurn("claim/button", "ad-card/take", "win/next/button");
        WaitForPlay();
        Assert.Equal(6, Level.level);

        Pull(2, 1);
        Finger.TapInTurn("lose/hint/button", "ad-card/take");
        Finger.TapInTurn("skin-gift/watch", "ad-card/take", "win/home/button");

        Finger.TapInTurn("skins", "skin1/buy", "shop/back", "options", "languages", "Deutsch", "settings/close");
        Finger.TapInTurn("right/levels", "level6");
        WaitForPlay();
        Assert.Equal("1", Hero.Object.GetInChildren<Skeleton>()!.skin);

        // Nothing is prepared this time, so the values below can only come from what the first run
        // wrote to the folder.
        Start(() => { });
        Assert.Equal((7, gold, 1), (VariableSystem.LevelMax, VariableSystem.Gold, VariableSystem.SkinSelected));
        // The order is that of getting them: the starting skin, the one from the gift, then the
        // one bought.
        Assert.Equal([0, 2, 1], VariableSystem.SkinProgresses.Select(skin => skin.Type));
        Assert.Equal(LanguageChoose.German, LocalizationManager.instance!.language);
    }

    [Fact]
    public void TheFirstPinsHandGoesWhenThePlayerFindsThePinWithoutIt()
    {
        Open();
        Controller.uiTutorialLevel1!.Init();
        Drive.Ticks();
        Assert.Equal(OnScreen(Pin(1).HandlePosition), Finger.PointOf(Finger.Find("first-pin/tap")!));
        // The pin is pulled without a tap on the hand, which has to go away all the same.
        Pin(1).AutoPull();
        Drive.Seconds(1);
        Assert.False(Controller.uiTutorialLevel1.isOpened);
    }

    void Start(Action prepareSave)
    {
        // Relaunching comes first, so that prepareSave writes into the new run, and Home opens
        // last, so that it reads those values.
        Relaunch(new HeadlessHost { DataFolder = Folder });
        Scenes.Sources.Add(new SceneFolder("fixtures"));
        prepareSave();
        LinchpinGame.Open(SceneFlow.Home);
        Drive.Ticks();
    }
}
