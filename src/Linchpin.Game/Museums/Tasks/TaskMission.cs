using Linchpin.Engine;
using Linchpin.Game.Museums.Records;
using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Tasks;

/// <summary>The current task of the chain. Past the last row there is none, and nothing is asked or complete.</summary>
public static class TaskMission
{
    /// <summary>The index of the chain's last task. One past it, the chain is done.</summary>
    public const int LastTask = 98;

    /// <summary>Asks a floor to offer itself.</summary>
    public static event Action<int>? TaskUnlockFloor;

    /// <summary>Asks a slot, by its floor, kind and index, to open its screen.</summary>
    public static event Action<int, TypeItem, int>? TaskItem;

    public static SlotCode Code => SlotCode.Of(GetItemTaskCurrent()?.boothFrameID ?? 0);

    /// <summary>Null while the slot's floor is not in the record.</summary>
    static ItemProcess? Slot => FindFloor(Code.IdFloor)?.Slots(Code.Type).ElementAtOrDefault(Code.IdItem);

    public static int GetTaskId() => Museum.GetIdTaskCurrent();

    public static ItemTaskData? GetItemTaskCurrent() =>
        LoadTaskInfoData.instance?.lstItems.ElementAtOrDefault(GetTaskId());

    public static bool IsTaskUnlockFloor() => GetItemTaskCurrent() is { type: TypeTask.Unlock, floorID: > 0 };

    public static bool IsTaskUnlockItem() => GetItemTaskCurrent() is { type: TypeTask.Build, floorID: < 0 };

    public static bool IsTaskUpgradeItem() => GetItemTaskCurrent() is { type: TypeTask.Upgrade, floorID: < 0 };

    public static int IdFloorTaskUnlock() => GetItemTaskCurrent()?.floorID ?? -1;

    public static bool IsDoneTaskUnlockFloor() =>
        IsTaskUnlockFloor() && FindFloor(IdFloorTaskUnlock())?.state == ItemState.Unlocked;

    public static bool IsDoneTaskUnlockItem() => Slot?.state == ItemState.Unlocked;

    public static bool IsDoneTaskUpgradeItem() => Slot?.level >= GetItemTaskCurrent()?.levelUpgrade;

    public static bool CheckTaskComplete() => IsDoneTaskUnlockFloor()
        || IsTaskUnlockItem() && IsDoneTaskUnlockItem()
        || IsTaskUpgradeItem() && IsDoneTaskUpgradeItem();

    public static int GetLevelItemUpgradeCurrent() => Slot is { state: ItemState.Unlocked } slot ? slot.level : 0;

    public static int GetIdDataItemUpgradeCurrent() =>
        new ItemProcess { typeItem = Code.Type, idFloor = Code.IdFloor, id = Code.IdItem }.IdData();

    public static decimal GetRatioMoney() => GetItemTaskCurrent()?.rewardRatio ?? 0;

    public static decimal MoneyAdd() =>
        GetRatioMoney() > 2 ? GetRatioMoney() : MuseumManager.instance.moneyBasicGrowUpAll * 10 * GetRatioMoney();

    public static void CallUnlockFloor() => TaskUnlockFloor?.Invoke(IdFloorTaskUnlock());

    public static void CallItem()
    {
        if (FindFloor(Code.IdFloor) is not { } floor)
            return;
        if (floor.state == ItemState.Lock)
        {
            TaskUnlockFloor?.Invoke(floor.id);
            return;
        }
        Log.Info($"FLOOR: {floor.id} | ITEM: {Code.KindDigit} | ID: {Code.IdItem}");
        TaskItem?.Invoke(floor.id, Code.Type, Code.IdItem);
    }

    static Floor? FindFloor(int id) => id >= 0 && id < Museum.CountFloor() ? Museum.GetFloor(id) : null;
}
