using Linchpin.Engine.Hosting;
using Linchpin.Game;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;
using Linchpin.Engine.Timing;
using Linchpin.Game.Core.Flow;
using Linchpin.Game.Museums;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Workshop.Museums;

/// <summary>Sets a museum up in the save and goes there: for pictures, benchmarks and tests.</summary>
public static class MuseumVisit
{
    /// <summary>Launches the game, lets <paramref name="prepare"/> fill the save, and enters the museum.</summary>
    public static MuseumManager Launch(HeadlessHost host, Action? prepare = null)
    {
        Sandbox.Prepare(host);
        prepare?.Invoke();
        return Enter();
    }

    /// <summary>Loads the scene and plays until its loading screen is gone and the building has come to rest.</summary>
    public static MuseumManager Enter()
    {
        LinchpinGame.Open(SceneFlow.Museum);
        Drive.Ticks(2);
        Drive.Until(() => MuseumManager.instance.uiMuseumTop.isOpened);
        Drive.Seconds(0.5f);
        return MuseumManager.instance;
    }

    /// <summary>A museum past its guided run, with that many floors built and an item on every slot.</summary>
    public static void Furnish(int floors, Func<ItemProcess, int>? level = null)
    {
        Museum.SetStepTutorial(Museum.LastStep);
        Museum.SetDoneTutorial(true);
        for (int id = 0; id < floors; id++)
        {
            Museum.ChangeStateFloor(id, ItemState.Unlocked);
            if (id < FloorData.Count - 1)
                Museum.AddNewFloor();
            foreach (var slot in Museum.GetFloor(id).AllSlots)
            {
                (slot.state, slot.level) = (ItemState.Unlocked, level?.Invoke(slot) ?? 1);
                var item = (ItemShowType)(slot.IdData() + 1);
                Museum.OpenItemShow(slot.typeItem, item);
                Museum.PutItemShow(slot.typeItem, item, slot.id, id);
            }
        }
    }

    /// <summary>Every floor, with slots of every look and a manager on each.</summary>
    public static void FurnishAll()
    {
        Furnish(FloorData.Count, slot => ((int[])[1, 10, 25, 75, 150, 300])[(slot.IdData() + slot.idFloor) % 6]);
        for (int id = 0; id < ManagerData.Count(); id++)
            Museum.GetLstManager().Add(new ManagerProcess { id = id });
        for (int id = 0; id < FloorData.Count; id++)
            Museum.PutManager(id, Museum.GetLstManager()[^(id + 1)]);
    }

    /// <summary>Taps wherever the guide's hand points, as soon as it does. False when no hand comes.</summary>
    public static bool FollowHand()
    {
        int step = Museum.IndexStepTutorial();
        SceneObject? target = null;
        if (!Drive.Until(() => Museum.IndexStepTutorial() != step || (target = PointedAt()) != null, seconds: 40))
            return false;
        if (Museum.IndexStepTutorial() == step)
            Finger.Tap(target!);
        return Drive.Until(() => Museum.IndexStepTutorial() != step, seconds: 4);
    }

    /// <summary>
    /// Takes the guided run one step on: where the hand points, or, where it leaves the player to earn, through the
    /// first task, the coins and the purchase they pay for. False when it does not get on.
    /// </summary>
    public static bool Advance()
    {
        int step = Museum.IndexStepTutorial();
        if (step != Museum.SecondPartStep)
            return FollowHand();
        if (!MuseumManager.instance.uiTaskMission.isOpened)
            TapAtRest("top/tasks");
        TapAtRest("task/act", "task-reward/take");
        for (int second = 0; second < 300 && Museum.GetMoney() < ItemData.PriceUnlock(TypeItem.Booth, 1); second++)
        {
            Drive.Seconds(1);
            if (Finger.CanTap("coins/coin"))
                Finger.Tap("coins/coin");
        }
        TapAtRest("top/tasks", "task/act", "unlock/pay");
        return Museum.IndexStepTutorial() == step + 1;
    }

    /// <summary>Taps buttons in turn, each once the screen has come to rest.</summary>
    public static void TapAtRest(params string[] paths)
    {
        foreach (string path in paths)
        {
            Drive.Seconds(0.5f);
            Finger.Tap(path);
        }
    }

    static SceneObject? PointedAt()
    {
        if (Time.Ticks % 20 != 0)
            return null;
        return Scenes.AllObjects().Where(each => each.IsActiveInScene && each.Name == "hand")
            .Select(hand => hand.Parent!.GetAllInChildren<Button>().FirstOrDefault(button => button.IsRunning)?.Object)
            .FirstOrDefault(button => button != null && Finger.CanTap(button));
    }
}
