/*
 * Drives the museum through simulated taps, presses, drags and wheel turns, and checks what comes
 * of them in money, floor states, popups and income. Each test first shapes the record in the
 * callback it gives to the entering helper, then works the controls by their paths. Museum holds
 * the record that is asserted on, while Manager gives the views and the income they show.
 */
using Linchpin.Engine.Hosting;
using Linchpin.Workshop.Museums;
using Linchpin.Engine.Inputs;
using Linchpin.Engine.Objects;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Core.State;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Tests.Museums;

public sealed class BuildingTests : MuseumTest
{
    [Fact]
    public void AFloorWaitsForTheOneBelowIsBuiltAcrossARestartAndCanBeHurried()
    {
        Enter(() =>
        {
            MuseumVisit.Furnish(1);
            // The second booth (index 1) is locked again, which is enough for the floor above to
            // be refused.
            Museum.ChangeStateItem(TypeItem.Booth, 0, 1, ItemState.Lock);
            // Exactly the price of the floor and nothing over, so the booth has to be had for an
            // ad, and the floor leaves 0.
            Museum.SetMoney(FloorData.PriceUnlock(1));
        });
        Finger.Tap(Manager.lstFloorView[1].btnUnlock);
        Assert.Equal("Build everything on floor 1 first!", Manager.lstFloorView[1].txtNotify.text);
        Tap("booth2/buy");
        WatchAd("unlock/watch");
        Drive.Seconds(3.1f);
        Finger.Tap(Manager.lstFloorView[1].btnUnlock);
        DoubleTap("unlock/pay");
        Assert.Equal((0, 3), (Money, Museum.CountFloor()));

        Restart(20);
        Assert.Equal(ItemState.Building, Museum.GetFloor(1).state);
        Tap("works/hurry");
        WatchAd("speed-up/watch");
        Drive.Seconds(0.5f);
        Assert.Equal((ItemState.Unlocked, false), (Museum.GetFloor(1).state, Manager.uiSpeedUpBuilding.isOpened));
    }

    [Fact]
    public void AHeldButtonUpgradesUntilTheMoneyIsShortEvenAnEmptySlot()
    {
        EnterAtAHundred(() => Museum.SetMoney(100));
        Tap("booth1/built", "change-tab", "item/place", "upgrade-tab");
        Assert.Equal(0, Manager.moneyGrowUpAll);
        Drive.Seconds(0.2f);
        // Only a press is queued, so the button counts as held until the release further down.
        Input.QueuePress(Finger.PointOf(Finger.Find("upgrade/raise")!));
        Drive.Seconds(0.3f);
        Assert.Equal(80, Money);
        Drive.Seconds(1);
        // Of 100 coins 30 are spent, and the hold then stops by itself with the shortage shown.
        Assert.Equal(70, Money);
        Assert.NotNull(Finger.Find("upgrade/short"));
        Input.QueueRelease(Input.Pointer);
        Tap("change-tab", "item/place");
        // The slot earned 0 while empty, yet the raises made then count as soon as an item is in
        // it.
        Assert.Equal(400, Manager.moneyGrowUpAll);
    }

    [Fact]
    public void TheLastCellLeadsToTheNextLevel()
    {
        EnterAtAHundred(() => VariableSystem.LevelMax = 1);
        Tap("frame1/built", "change-tab", "item/more", "more-items/go");
        Assert.True(Drive.Until(() => Scenes.IsLoaded("Level01"), 1));
        Assert.Equal(1, GameManagers.LevelCurrent);
    }

    [Fact]
    public void ATaskLeadsToItsSlotAndPaysOnceAndAfterTheLastThereIsNone()
    {
        // A table of one row: a single raise to level 2 fulfils the task, and there is none to
        // follow it.
        Provide("tables/Museum/TaskInfor.json", """
            [{"taskID":1,"type":1,"floorID":-1,"boothFrameID":1101,"levelUpgrade":2,"rewardRatio":2}]
            """);
        EnterAtAHundred(() => Museum.SetMoney(10));
        // The first act leads to the slot, the second collects. The raise uses up the 10 coins, so
        // what is left afterwards is the reward alone.
        Tap("top/tasks", "task/act", "upgrade/raise", "slot/close", "top/tasks", "task/act");
        WatchAd("task-reward/watch");
        Drive.Seconds(2);
        Assert.Equal((2 * 20 * 200, 1), (Money, Museum.GetIdTaskCurrent()));
        Tap("booth1/built", "upgrade/raise");
        Assert.Equal(300, Manager.moneyGrowUpAll);
    }

    [Fact]
    public void AFullMuseumScrollsByWheelAndDragAndItsTopIncomeFitsADecimal()
    {
        Enter(() =>
        {
            MuseumVisit.FurnishAll();
            for (int id = 0; id < FloorData.Count; id++)
                Museum.GetFloor(id).AllSlots.ToList().ForEach(slot => slot.level = ItemProcess.TopLevel);
            Museum.GetLstManager().ForEach(manager => manager.level = ManagerData.LevelMax(manager.id));
        });
        Assert.Equal(56, Manager.lstFloorView.Sum(floor => floor.lstBooth.Concat(floor.lstFramePicture)
            .Count(slot => slot.moneyGrowUp > 0)));
        Manager.uiMuseumTop.OnStartTimerSpeedUp();
        Manager.uiMuseumTop.OnStartTimerLoverOnShow();
        // A year has 86400 * 365 = 31,536,000 seconds, so the income is multiplied by 126,144,000
        // in all and must still fit.
        Assert.True(Manager.moneyGrowUpAll * 4 * 86400 * 365 < decimal.MaxValue);

        float offset = Manager.scrollRect.Offset;
        Drive.Drag(new Vector2(0, 100), new Vector2(0, -200));
        Drive.Seconds(2);
        Assert.True(Manager.scrollRect.Offset < offset - 250);
        // The drag began and ended over the museum, and must not count as a tap on a slot.
        Assert.False(Manager.uiUpgrade.isOpened);
        offset = Manager.scrollRect.Offset;
        Input.QueueWheel(new Vector2(0, -2));
        Drive.Seconds(1);
        Assert.True(Manager.scrollRect.Offset > offset + 100);
    }
}
