/*
 * Loads the rows of earnings and upgrade prices and finds them by slot key and level. OnCreate
 * publishes the instance and schedules LoadData, which builds the index that Search uses;
 * ItemProcess reads its figures through it.
 */
using Linchpin.Engine.Objects;
using Linchpin.Engine.Timing;

namespace Linchpin.Game.Museums.Tables;

/// <summary>What one slot earns at one level, and what the next level costs.</summary>
public sealed class ItemDataInvisity
{
    public string id = "", level = "", outputMoney = "", moneyUpgrade = "";
}

/// <summary>Holds the slot file for the museum scene.</summary>
public sealed class LoadDataInvisable : Component
{
    public static LoadDataInvisable? instance;

    public string pathFile = "/ItemDataInvisiable.json";
    public IReadOnlyList<ItemDataInvisity> lstItemDatas = [];

    readonly Dictionary<(string Id, int Level), ItemDataInvisity> index = [];

    /// <summary>
    /// The wait means that a search made before the load finds nothing, and a slot then has no
    /// earnings and no upgrade price.
    /// </summary>
    public void LoadData() => After(Wait.Frame, () =>
    {
        // A failed read keeps the rows already held.
        lstItemDatas = DataFile.Read<ItemDataInvisity>(pathFile) ?? lstItemDatas;
        index.Clear();
        index.EnsureCapacity(lstItemDatas.Count);
        foreach (var row in lstItemDatas)
        {
            // Rows whose level is no whole number are left out, and of two rows with the same id
            // and level the first wins.
            if (int.TryParse(row.level, out int level))
                index.TryAdd((row.id, level), row);
        }
    });

    public ItemDataInvisity? Search(string id, int level) => index.GetValueOrDefault((id, level));

    protected override void OnCreate()
    {
        instance = this;
        LoadData();
    }

    protected override void OnDestroy() => instance = null;
}
