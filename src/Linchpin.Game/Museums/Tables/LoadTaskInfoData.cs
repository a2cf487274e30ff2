using Linchpin.Engine.Objects;

namespace Linchpin.Game.Museums.Tables;

/// <summary>Build a slot, raise one to a level, or open a floor.</summary>
public enum TypeTask { Build, Upgrade, Unlock }

/// <summary>One task of the chain.</summary>
public sealed class ItemTaskData
{
    public int taskID;
    public TypeTask type;

    /// <summary>The floor to open; negative for a task about a slot.</summary>
    public int floorID;

    /// <summary>The slot, as the number of a <see cref="SlotCode"/>.</summary>
    public int boothFrameID;
    public int levelUpgrade;

    /// <summary>Above 2 the reward itself, and otherwise the tens of seconds of income that it is worth.</summary>
    public int rewardRatio;
}

/// <summary>Holds the task file for the museum scene.</summary>
public sealed class LoadTaskInfoData : Component
{
    public static LoadTaskInfoData? instance;

    public string pathFile = "/TaskInfor.json";
    public IReadOnlyList<ItemTaskData> lstItems = [];

    public void LoadData() => After(0.2f, () => lstItems = DataFile.Read<ItemTaskData>(pathFile) ?? lstItems);

    public ItemTaskData? Search(string id) =>
        int.TryParse(id, out int number) ? lstItems.FirstOrDefault(row => row.taskID == number) : null;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => LoadData();

    protected override void OnDestroy() => instance = null;
}
