/*
 * Checks how information popups share control of a level with its pins and its result screen: an
 * open popup locks the pins through isPreventPull, and a level that is decided takes precedence
 * over it. Tests with TellingLevel set Kind before Open, because Open writes that class name into
 * the level file it loads. Six seconds of play are enough for its popup to have opened. The last
 * two tests cover a popup that closes on a timer and a hint that ends when its rope is cut.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Gameplay;
using Linchpin.Game.Levels.Popups;

namespace Linchpin.Tests.Gameplay;

public sealed class InfoPopupTests : LevelFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALatePopupLocksThePinsUntilClosedButNeverCoversAHintReplay(bool isHint)
    {
        Kind = nameof(TellingLevel);
        // Set before the level opens, so that it is already in force when the popup falls due.
        GameManagers.Instance!.isGameHint = isHint;
        Open("info: {prefab: things/mechanisms/info-254}");
        Drive.Seconds(12);
        Assert.Equal(!isHint, Controller.isPreventPull);
        if (!isHint)
            Finger.Tap("info/popup/panel/close");
        Pull(1);
        // The pin has to give way in both cases, after closing the popup or without one having
        // appeared.
        Assert.True(Pin(1).isDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoPopupOpensOverALevelThatIsDecided(bool isWon)
    {
        Kind = nameof(TellingLevel);
        Open("info: {prefab: things/mechanisms/info-254}");
        if (isWon)
            Level.LevelCompleted();
        else
            Strike(Hero, DeadType.Fire);
        // As long as the wait after which the next test finds the popup open, so its absence here
        // is due to the result.
        Drive.Seconds(6);
        Assert.False(PopupInfo.Instance!.popup254!.isOpened);
    }

    // It would cover the win or lose screen, whose buttons lie under its dim.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopupThatIsOpenGivesWayToTheResult(bool isWon)
    {
        Kind = nameof(TellingLevel);
        Open("info: {prefab: things/mechanisms/info-254}");
        Drive.Seconds(6);
        if (isWon)
            Level.LevelCompleted();
        else
            Strike(Hero, DeadType.Fire);
        Drive.Ticks(2);
        // The popup goes but the lock stays, since a decided level must not have its pins pulled.
        Assert.Equal((false, true), (PopupInfo.Instance!.popup254!.isOpened, Controller.isPreventPull));
    }

    [Fact]
    public void APopupClosedOverTheWinScreenLeavesThePinsLocked()
    {
        Kind = nameof(TellingLevel);
        Open("info: {prefab: things/mechanisms/info-254}");
        Drive.Seconds(6);
        Level.LevelCompleted();
        // Closing a popup normally frees the pins, as the countdown test below shows; after a win
        // it must not.
        PopupInfo.Instance!.popup254!.Close();
        Assert.True(Controller.isPreventPull);
    }

    [Fact]
    public void ACountdownThatLandsOnZeroClosesThePopup()
    {
        Open();
        var popup = Put("mechanisms/info-294", 0, 0).GetInChildren<TimedInfoPopup>()!;
        // Two ticks' worth of time counts down to exactly zero, so a check for less than zero
        // would not yet close the popup at that point.
        popup.showTime = 2 * Time.UnscaledDelta;
        popup.Open();
        Drive.Ticks(5);
        Assert.Equal((false, false), (popup.isOpened, Controller.isPreventPull));
    }

    /// <summary>
    /// Both swipes cross the rope at x = 1.4, so crossing it is not enough: the one from 1.35 to
    /// 1.45 is too short, the one from 0.8 to 2.0 cuts.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.6f, true)]
    public void AQuickSwipeCutsARopeAndEndsItsHint(float halfWay, bool isCut)
    {
        Open("""
            load: {prefab: things/hazards/stone, at: [1.4, 2.2]}
            rope: {prefab: things/mechanisms/rope, at: [1.4, 3.7], load: load}
            tip: {prefab: things/mechanisms/rope-hint, at: [1.4, 3], rope: rope}
            """);
        var tip = Scenes.Find<Tutorial257>();
        Drive.Seconds(1);
        // The whole swipe takes a single tick, so the cut has to be found along the way between
        // two positions, not at a point touching the rope.
        Drive.Drag(OnScreen(new Vector2(1.4f - halfWay, 3)), OnScreen(new Vector2(1.4f + halfWay, 3)), ticks: 1);
        Drive.Seconds(1);
        Assert.Equal(isCut, !tip.Exists());
    }

    /// <summary>A level that opens its popup after the chapter banner.</summary>
    public sealed class TellingLevel : LevelBase
    {
        protected override void OnStart()
        {
            // The level's own start runs first, and the popup's routine is started on top of it.
            base.OnStart();
            Run(IEShowPopup(popups => popups.popup254));
        }
    }
}
