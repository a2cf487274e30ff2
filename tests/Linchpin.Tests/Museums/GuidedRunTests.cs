/*
 * Plays the museum's guided run step by step and disturbs it with restarts, shifted clocks, stray
 * clicks and altered records. Most tests go to a chosen step with PlayTo, cause the disturbance,
 * and then call Advance to prove that the run can still go on. Step is read from the record each
 * time, so it follows at once when the game moves on or a restart resumes elsewhere. Advance fails
 * the test with the step's number when the run is stuck.
 */
using Linchpin.Engine;
using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Workshop.Museums;
using Linchpin.Engine.Drawing;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Storage;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Guide;
using Linchpin.Game.Museums.Popups;
using Linchpin.Game.Museums.Visitors;
using Timer = Linchpin.Game.Core.Timers.Timer;

namespace Linchpin.Tests.Museums;

public sealed class GuidedRunTests : MuseumTest
{
    // A popup's opening bounce.
    const int Settling = 30;

    static int Step => Museum.IndexStepTutorial();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHandLeadsToTheEndAlsoWithARestartAtEveryStep(bool restarts)
    {
        Enter();
        HashSet<int> restarted = [];
        while (!Museum.IsDoneTutorial())
        {
            // Add is true only the first time a step is met, so each is restarted once and played
            // on the next pass. Without the set the loop would restart the same step forever.
            if (restarts && restarted.Add(Step))
                Restart();
            else
                Advance();
        }
        // Looks into the stored text rather than the live record, which shows that the end of the
        // run was saved.
        Assert.Contains("\"isDoneTutorial\":true,\"stepTutorial\":32", Prefs.GetString(Museum.SaveKey));
        Assert.True(Museum.GetFloor(0).manager!.isShow);
        Assert.True(Drive.Until(Museum.IsLoverOnShow, 11));
    }

    // These are the steps that the run above passes over after a restart at the step before.
    [Theory]
    [InlineData(11, 12)]
    [InlineData(18, 19)]
    [InlineData(24, 25)]
    public void ARestartPassesOverClosingAPopup(int step, int resumed)
    {
        PlayTo(step);
        Restart();
        Assert.Equal(resumed, Step);
        // Resuming at the right number is not enough; the step must also be playable.
        Advance();
    }

    [Fact]
    public void NothingButThePointedControlAnswersAndThePurchaseCannotBeRefused()
    {
        Enter();
        while (Step < Museum.SecondPartStep)
        {
            Drive.Seconds(0.5f);
            var reachable = Scenes.FindAll<Button>().Where(button => button.IsRunning && Finger.CanTap(button.Object));
            // None at all is allowed too, as a step may still be waiting for something to appear.
            Assert.True(reachable.Count() <= 1, $"step {Step}: {string.Join(", ", reachable)}");
            if (Step is 2 or 4 or 15)
            {
                int step = Step;
                // Calls the handler directly, since the overlay would keep a tap from reaching the
                // close button.
                Manager.uiUnlockItem._OnClickClose();
                Assert.Equal(step, Step);
            }
            Advance();
        }
        Assert.InRange(Money, 100, 200);
    }

    // The coin can lie under the bar, and the overlay lets a click through its hole to whatever is on top there.
    [Theory]
    [InlineData("top/boost")]
    [InlineData("top/tasks")]
    [InlineData("top/home")]
    public void TheBarDoesNotAnswerThroughTheHoleOfTheCoin(string path)
    {
        PlayTo(TutorialManager.CoinStep);
        var button = Finger.Find(path)!;
        Drive.Click(Finger.PointOf(button));
        var fade = TutorialManager.instance!.tutorialFadeImage;
        // The hole exists only while the overlay is up, so the coin can be moved only after this.
        Assert.True(Drive.Until(() => fade.Object.IsActive, 30));
        var coin = Manager.lstFloorView[0].Coins[0].Object;
        var (place, point) = (coin.Position, Finger.PointOf(button));
        // Puts the coin under the button's point on the screen, converted to the coordinates of
        // the coin's own canvas.
        coin.Position = coin.GetInParents<Canvas>()!.FromScreen(point);
        // Guards the setup: if the hole had not followed the coin, the click below would prove
        // nothing.
        Assert.True(fade.IsInHole(point));
        Drive.Click(point);
        Drive.Seconds(1);
        // An unchanged step means that the click did not collect the coin either.
        Assert.Equal(TutorialManager.CoinStep, Step);
        Assert.Equal(SceneFlow.Museum, Scenes.Loaded[^1].Name);
        Assert.DoesNotContain(Scenes.FindAll<MuseumPopup>(), popup => popup.isOpened);
        // Back where it lay, so that the step can be finished in the ordinary way.
        coin.Position = place;
        Advance();
    }

    [Fact]
    public void TheCoinStepWaitsForAVisitorWhoPays()
    {
        PlayTo(TutorialManager.CoinStep);
        Assert.True(Drive.Until(() => Scenes.Find<Visitor>() is { IsMove: false }));

        // A coin time in the future makes this visitor's coin worthless.
        CustomPlayerPrefs.SetDateTime("KEY_MONEY_GIFT_0", Clock.Now.AddSeconds(2));
        // Shorter than the 2 seconds set above, so the floor must still be without coins; Advance
        // then has to last until one can be collected.
        Drive.Seconds(1.5f);
        Assert.Empty(Manager.lstFloorView[0].Coins);
        Advance();
    }

    // A timer outlives a record that was started anew, and a clock that was set back keeps it running.
    [Theory]
    [InlineData("KEY_TIME_THIEF", TypeVisitor.None)]
    [InlineData("KEY_TIME_BOSS", TypeVisitor.RickMan)]
    [InlineData("KEY_TIME_LOVER_STAR", TypeVisitor.None)]
    public void NoSpecialVisitorComesBeforeTheRunAsksForTheStar(string stay, TypeVisitor named)
    {
        PlayTo(21);
        new Timer(stay).Start(8, null);
        Museum.SetVisitorSpecial(named);
        Restart();
        var top = Manager.uiMuseumTop;
        Assert.All([top.objBtnThief, top.objBtnRickMan, top.objBtnLover], button => Assert.False(button.IsActive));
        Assert.Null(Scenes.Find<SpecialVisitor>());
        // A visitor or popup might come late, so the museum runs on for a while before the last
        // check.
        Drive.Seconds(5);
        Assert.DoesNotContain(Scenes.FindAll<MuseumPopup>(), popup => popup.isOpened);
        Advance();
    }

    // A record from a run that got past the second booth or the hiring without them.
    [Theory]
    [InlineData(true, Museum.SecondPartStep)]
    [InlineData(false, 21)]
    public void TheManagersStepResumesWithWhatItNeeds(bool isBoothLost, int resumed)
    {
        PlayTo(TutorialManager.EmptyPostStep);
        // The record is altered during the load, so the guide meets the gap when it resumes.
        Restart(whileLoading: () =>
        {
            if (isBoothLost)
                Museum.GetFloor(0).lstBooth[1].state = ItemState.Lock;
            else
                Museum.GetLstManager().Clear();
        });
        Assert.Equal(resumed, Step);
        if (isBoothLost)
        {
            // Enough money to buy the booth by hand, which the run needs before it can go on.
            Museum.SetMoney(1000);
            Tap("booth2/buy", "unlock/pay");
        }
        // Up to and including the managers' step, so that step itself has to be passed again.
        while (Step <= TutorialManager.EmptyPostStep)
            Advance();
    }

    [Fact]
    public void AClickBesideTheScreenWhileTheMuseumLoadsReachesNothing()
    {
        PlayTo(TutorialManager.CoinStep);
        Museum.SaveData();
        Prefs.Save();
        // A new host on the same folder starts the game from what was just saved; the museum is
        // then opened by hand to catch it half loaded.
        Relaunch(new HeadlessHost { DataFolder = Folder });
        LinchpinGame.Open(SceneFlow.Museum);
        Drive.Seconds(0.5f);
        var booth = Scenes.AllObjects().Single(each => each.IsActiveInScene && each.Name == "built");
        // Makes sure that the booth really lies off the screen at this moment, or the click would
        // test something else.
        Assert.False(Screen.Contains(Finger.PointOf(booth)));
        Drive.Click(Finger.PointOf(booth));
        Drive.Until(() => Manager.uiMuseumTop.isOpened);
        Assert.False(Manager.uiUpgrade.isOpened);
        Advance();
        Advance();
    }

    // She waits to be found only short of the far side; one who is past it when the guide looks for her walks on.
    [Fact]
    public void TheStarIsBroughtIntoViewWhereverSheComes()
    {
        PlayTo(TutorialManager.StarNoticeStep);
        var first = Scenes.Find<LoverVelisse>()!;
        Assert.True(Drive.Until(() => first.Object.LocalPosition.X > 300, 30));
        Advance();
        Drive.Seconds(0.5f);
        Manager.scrollRect.Offset = 0;
        // A different object is required, so the second Advance cannot be satisfied by the star
        // who has already been dealt with.
        Assert.True(Drive.Until(() => Scenes.Find<LoverVelisse>() is { } next && next != first, 30));
        Advance();
    }

    [Fact]
    public void ACoinTimeFromBeforeTheClockWasSetBackDoesNotHoldUpTheCoinStep()
    {
        PlayTo(TutorialManager.CoinStep);
        // A time 2 seconds ahead can be waited out, but one 4000 days ahead cannot: if it were
        // obeyed, Advance would report the step as stuck.
        CustomPlayerPrefs.SetDateTime("KEY_MONEY_GIFT_0", Clock.Now.AddDays(4000));
        Restart();
        Advance();
    }

    // Before each tap the hand is watched for a while, and every tick of the run is counted.
    [Fact]
    public void OneHandAtATimePointsAtWhatHoldsStill()
    {
        Enter();
        List<string> faults = [];
        void Count()
        {
            if (Hands().Count > 1)
                faults.Add($"step {Step}: hands on {string.Join(" and ", Hands().Select(hand => hand.Parent!.Name))}");
        }
        App.Ticked += Count;
        try
        {
            while (!Museum.IsDoneTutorial())
            {
                int step = Step;
                int shown = 0;
                // The count falls back to 0 whenever no hand is up, so it takes 31 checks in a row
                // with one to pass. The wait also ends when the step moves on by itself, and then
                // there is nothing to judge.
                if (Drive.Until(() => Step != step || (shown = Hands().Count > 0 ? shown + 1 : 0) > Settling, 40)
                    && Step == step)
                {
                    var (hand, point) = (Hands()[0], Finger.PointOf(Hands()[0]));
                    // Waits up to a second for a drift of more than 1; running out of time is the
                    // good case.
                    Drive.Until(() => Vector2.Distance(Finger.PointOf(hand), point) > 1, 1);
                    if (Vector2.Distance(Finger.PointOf(hand), point) > 1)
                        faults.Add($"step {step}: what the hand on {hand.Parent!.Name} points at moves");
                }
                Advance();
            }
        }
        finally
        {
            // The event outlives the test, so the handler must go even when an assertion throws.
            App.Ticked -= Count;
        }
        // The same fault may be noted on many ticks; Distinct keeps the message short.
        Assert.Empty(faults.Distinct());
    }

    /// <summary>
    /// A hand nested in another of the same name is left out, so that one pointer is not counted
    /// twice.
    /// </summary>
    static List<SceneObject> Hands() => Scenes.AllObjects()
        .Where(each => each.IsActiveInScene && each.Name == "hand" && each.Parent?.Name != "hand").ToList();

    void PlayTo(int step)
    {
        Enter();
        // Stops at the first step that is not below the wanted one, so a step that the run skips
        // cannot trap the loop.
        while (Step < step)
            Advance();
    }

    static void Advance() => Assert.True(MuseumVisit.Advance(), $"stuck at step {Step}");
}
