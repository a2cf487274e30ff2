using Linchpin.Game.Museums.Tables;

namespace Linchpin.Game.Museums.Records;

/// <summary>One booth or picture frame as it is saved.</summary>
public sealed class ItemProcess
{
    public const int TopLevel = 300;

    public TypeItem typeItem;
    public int id, idFloor;
    public ItemState state;
    public int level = 1;
    public ItemShowType itemShow;
    public string? idInDataInvisible;

    int? idData;

    /// <summary>Its index among the slots of its kind on all floors.</summary>
    public int IdData() =>
        idData ??= id + Enumerable.Range(0, idFloor).Sum(floor => FloorData.MaxSlots(typeItem, floor));

    /// <summary>Its key in the slot file.</summary>
    public string GetIdInvisible() => idInDataInvisible = new SlotCode(idFloor, typeItem, id).ToString();

    /// <summary>
    /// The price of the next level; null where the slot file has no row, and then there is no upgrade.
    /// </summary>
    public decimal? PriceUpgrade() => Row() is { } row ? Amounts.Parse(row.moneyUpgrade) : null;

    /// <summary>What it earns in a second while it shows an item.</summary>
    public decimal MoneyGrowUp() => Amounts.Parse(Row()?.outputMoney) ?? 0;

    public int LevelSpecial() => ItemData.GetLevelSpecial(typeItem, 0, level);

    ItemDataInvisity? Row() => LoadDataInvisable.instance?.Search(idInDataInvisible ?? GetIdInvisible(), level);
}
